using static TamHe.Game.Model.Constants.ITEM_TYPE;

namespace TamHe.Game.App.Drawings;

/// <summary>How one type of wearable is drawn: its pieces, back to front, gathered into the parts that layers show.</summary>
/// <param name="Piece">The piece that every drawing of the kind has, and by which it is told.</param>
sealed record LookKind(string ItemType, string Piece, Rect IconFrame, params LookKind.Part[] Parts)
{
    public const string Head = "head", Strap = "strap";

    public static readonly IReadOnlyList<LookKind> All =
    [
        new(THOI_TRANG_QUAN_AO, "torso", Square(0, 74, 172),
            new("quanao", ("leg", Joint.FarLeg), ("leg", Joint.NearLeg), ("torso", Joint.Torso), ("arm", Joint.OffArm)),
            new("dau", (Head, Joint.Head)),
            new("tay", ("arm", Joint.Arm))),
        new(THOI_TRANG_TOC, "hair", Square(-14, 206, 216),
            new("tocsau", ("hair-tail", Joint.HairTail), ("hair-back", Joint.Head)),
            new("toc", ("hair", Joint.Head))),
        new(THOI_TRANG_MAT, "face", Square(0, 196, 146), new Part("mat", ("face", Joint.Head), ("eyes", Joint.Eyes))),
        new(THOI_TRANG_MU, "hat", Square(-4, 260, 200),
            new("musau", ("hat-back", Joint.Head)),
            new("mu", (Strap, Joint.Head), ("hat", Joint.Head))),
        new(THOI_TRANG_AO_CHOANG, "cloak", Square(-36, 88, 196),
            new("aokhoacsau", ("cloak", Joint.Cloak)),
            new("aokhoactruoc", ("collar", Joint.Torso))),
        Weapon(TRANG_BI_VU_KHI_KIEM, "sword", "slash", STRING_ANIPLAYER.SWING, Square(42, 42, 160)),
        Weapon(TRANG_BI_VU_KHI_CUNG, "bow", "arrow", STRING_ANIPLAYER.SHOOTF, Square(-10, 10, 186)),
        Weapon(TRANG_BI_VU_KHI_TRUONG, "staff", "spark", STRING_ANIPLAYER.STAB, Square(48, 48, 204)),
    ];

    /// <summary>The one attack that a weapon has frames for. Anything else is drawn for all three.</summary>
    public string? Attack { get; private init; }

    static LookKind Weapon(string itemType, string piece, string effect, string attack, Rect iconFrame) =>
        new(itemType, piece, iconFrame, new Part("vukhi", (piece, Joint.Weapon), (effect, Joint.Effect))) { Attack = attack };

    static Rect Square(float x, float y, float side) => new(x - side / 2, y - side / 2, side, side);

    public sealed record Part(string Name, params (string Name, Joint Joint)[] Pieces);
}
