namespace TamHe.Game.Account.Figures;

/// <summary>What a skill does, shown over its button while that is held.</summary>
[Template("Prefabs/UI/Skills/")]
sealed class UIInfoSkill : PopupBasic
{
    const float Width = 640, Margin = 20, Rise = 90;

    Label txtName = null!, txtInfo = null!, txtNangLuong = null!;
    Node card = null!;

    public void SetInfo(string? name, string? info, int nangluong)
    {
        txtName.Text = name;
        txtInfo.Text = info;
        txtNangLuong.Text = $"  {nangluong} Năng lượng";
    }

    protected override View Build() =>
        Group(
            card = Plaque(
                Column(
                    txtName = Caption(size: 44).Tinted(Theme.Gold),
                    txtInfo = Text(size: 36).Tinted(Theme.Cream),
                    Row(Icon(ArtNames.Battle.Cells.MANA, 52), txtNangLuong = Caption(size: 34).Tinted(Theme.Mana)).Spaced(0))
                    .Spaced(10).Padded(10, 10)).Wide(Width).Pin(Anchor.Bottom, 0, Rise));

    // The popup is put on the button; the card keeps to the screen.
    protected override void OnLateUpdate()
    {
        var room = (Stage.CanvasSize.X - Width) / 2 - Margin;
        card.AnchoredPosition = new(Math.Clamp(Node.Position.X, -room, room) - Node.Position.X, Rise);
    }
}
