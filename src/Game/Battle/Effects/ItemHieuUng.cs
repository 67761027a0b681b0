namespace TamHe.Game.Battle.Effects;

/// <summary>One slot in a row of buff icons.</summary>
sealed class ItemHieuUng : Component
{
    Image avatar = null!;

    public string keyBuff { get; private set; } = "";

    public void SetInfo(string key, string? icon, int number)
    {
        keyBuff = key;
        avatar.Sprite = SpriteManager.instance.GetSprite(icon);
        SetActive(true);
    }

    /// <summary>A buff's number is not shown.</summary>
    public void SetSoLuong(int number)
    {
    }

    public void SetNull()
    {
        keyBuff = "";
        SetActive(false);
    }

    public bool IsNull() => keyBuff == "";

    protected override View Build() => Picture(ArtNames.Battle.Hud.Socket).Sized(72).Holding(avatar = Icon(56)).PoppingIn();
}
