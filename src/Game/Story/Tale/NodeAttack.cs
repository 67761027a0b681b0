namespace TamHe.Game.Story.Tale;

/// <summary>The node that a step turns into a fight, and whether the step's dialogue comes before that fight.</summary>
sealed record NodeAttack(string NameNode, bool IsHienThongBaoTruocKhiDanh)
{
    public override string ToString() => Json.Write(new JsonObject
    {
        [nameof(NameNode)] = NameNode,
        [nameof(IsHienThongBaoTruocKhiDanh)] = IsHienThongBaoTruocKhiDanh,
    });
}
