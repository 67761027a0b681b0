/*
 * Draws one slot of the wheel, placed by its id and sized by the angle that each slot takes up.
 */
namespace TamHe.Game.Community.Wheel;

/// <summary>A wedge of the wheel with its prize. It turns about the wheel's centre.</summary>
sealed class ItemUIQuaySo : Component
{
    const float Radius = 350;

    static readonly Color[] colors = [Color.Hex(0xf6c445), Color.Hex(0x58bd7c), Color.Hex(0xee7a55), Color.Hex(0x62b4ea)];

    Image wedge = null!;
    View spoke = null!;
    Button btnAvatar = null!;

    /// <summary>
    /// With 8 slots gocQuay is 45, so id 3 sits at 135 degrees and its wedge fills 1/8 of the
    /// circle.
    /// </summary>
    public void SetInfo(LuckyWheelItem item, float gocQuay)
    {
        Node.Rotation = item.LuckyWheelId * gocQuay;
        // Half a slot of turn puts the spoke on the border between two slots and leaves the prize
        // icon on the slot's middle.
        wedge.Node.Rotation = spoke.Node.Rotation = gocQuay / 2;
        wedge.FillAmount = gocQuay / 360;
        // The unsigned cast keeps the index from going negative; id 5 takes colour 1.
        wedge.Color = colors[(uint)item.LuckyWheelId % colors.Length].Alpha(0.75f);
        // Undoes the slot's turn so that the icon stays upright.
        btnAvatar.Node.Rotation = -Node.Rotation;
        btnAvatar.Face!.Sprite = SpriteManager.instance.GetSprite(item.Avatar);
        btnAvatar.Clicked.Set(() => PoolManager.instance.CreateUIThongBaoMini(item.Name ?? "", null));
    }

    protected override View Build() =>
        Group(
            wedge = Picture(ArtNames.Festival.Parts.WheelWedge).Set(image => image.FillMode = ImageFill.Radial),
            spoke = Solid(Theme.Ink).Sized(6, Radius).Pivoted(Anchor.Bottom),
            btnAvatar = Pressable(Icon(136)).At(0, 0.73f * Radius));
}
