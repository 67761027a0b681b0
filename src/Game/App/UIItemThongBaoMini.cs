/*
 * Announces a reward for 2.2 seconds: SetInfo fills and activates the row, and the clip's final
 * event hides it again, so the caller need not.
 */
namespace TamHe.Game.App;

/// <summary>A short-lived row that announces one reward and floats away.</summary>
[Template("Prefabs/UI/ThongBaos/")]
sealed class UIItemThongBaoMini : Widget
{
    Label txtNoiDung = null!;
    Image avatarIcon = null!;
    Node rectTf = null!;

    public void SetInfo(string text, string? itemSpriteId)
    {
        txtNoiDung.Text = text;
        avatarIcon.SetActive(!string.IsNullOrEmpty(itemSpriteId));
        avatarIcon.Sprite = SpriteManager.instance.GetSprite(itemSpriteId);
        SetActive(true);
        FitToText().Forget();
    }

    public void Hide() => SetActive(false);

    protected override View Build() =>
        Group(
            rectTf = Plaque(Row(avatarIcon = Icon(110), txtNoiDung = Caption(size: 40).Growing())).Sized(800, 150)
                .With(new Animator(new Clip(2.2f)
                    .Scale(0.6f, 1, Ease.OutBack, end: 0.12f)
                    .Move(Vector2.Zero, new(0, 460), Ease.InOut)
                    .Fade(1, 1)
                    .Fade(1, 0, start: 0.8f)
                    .Event(1, _ => Hide()))));

    /// <summary>
    /// Waits for the end of the frame so that the label's width is read after the new text and icon
    /// are laid out. A caption 120 high gives a plaque of 220.
    /// </summary>
    async Task FitToText()
    {
        await EndOfFrame();
        rectTf.Height = txtNoiDung.Measure(txtNoiDung.Node.Width).Y + 100;
    }
}
