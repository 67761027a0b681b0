namespace TamHe.Game.Economy.Cells;

/// <summary>A dialog about one item: its icon in a frame of its rarity, its name, and a card of text.</summary>
abstract class ItemDialog : PopupBasic
{
    Image avatar = null!, bgRate = null!;
    Label txtName = null!, txtInfo = null!;

    protected string NameBlock => txtName.Text;

    protected void Describe(string? name, string? rate, Sprite? icon, string? info)
    {
        bgRate.Color = SpriteManager.GetColor(rate);
        avatar.Sprite = icon;
        txtName.Text = $"<size=48>{name}</size><br>{ItemLook.Rarity(rate)}";
        txtInfo.Text = info;
    }

    protected View Header(View? aside = null) =>
        Row(
            (bgRate = Picture(ArtNames.Economy.Cells.Frame)).Holding(
                Icon(ArtNames.Ui.Kit.Glow, 210).Faded(0.6f),
                avatar = Icon(164).Bobbing(6, 2.4f)),
            txtName = Title(size: 40).Left().Growing(),
            aside).Spaced(28);

    protected View Details(View? remark = null) => Card(Column(txtInfo = Text(size: 38).Left(), remark).Padded(12, 12));
}
