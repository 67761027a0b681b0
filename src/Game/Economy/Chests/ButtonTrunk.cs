/*
 * Shows a chest's icon and how many are left, and keeps that number itself, so that opening one
 * lowers the figure without the list being read again. SetInfo has to come before Open, which
 * counts down from the stored number.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Chests;

/// <summary>One kind of chest on the bar, with how many are left.</summary>
sealed class ButtonTrunk : Component
{
    static readonly Clip rattle = new Clip(2.6f, loops: true)
        .Track((node, t) => node.Rotation = 9 * MathF.Sin(t * MathF.Tau * 3) * (1 - t), end: 0.25f);

    Image image = null!;
    Label txtSoLuong = null!;
    Button btnClick = null!;
    int soluong;

    public void SetInfo(int soluong, string? avatar, Action actionClick)
    {
        ShowCount(soluong);
        image.ShowIcon(avatar);
        btnClick.Clicked.Set(actionClick);
    }

    public void Open()
    {
        ShowCount(soluong - 1);
        // Opening the last chest takes the count from 1 to 0, and the button leaves the bar.
        if (soluong <= 0) SetActive(false);
    }

    protected override View Build() =>
        btnClick = Pressable(Group(
            Icon(ArtNames.Ui.Kit.Glow, 170).Tinted(Theme.Gold.Alpha(0.7f)),
            image = Icon(120).Playing(rattle),
            Pill(txtSoLuong = Caption(size: 32), 68, 46).Pin(Anchor.BottomRight, 6, -2)).Sized(128));

    void ShowCount(int count) => txtSoLuong.Text = (soluong = count).ToString();
}
