namespace TamHe.Game.Story.Dialogues;

/// <summary>A scrolling text box that keeps its newest line in view.</summary>
sealed class UINoiDungHoiThoai : Component
{
    Label txtNoiDung = null!;
    ScrollView scrollRect = null!;

    public string GetNoiDung() => txtNoiDung.Text;

    public void SetNoiDung(string noiDung)
    {
        txtNoiDung.Text = noiDung;
        scrollRect.ScrollToEnd();
    }

    protected override View Build() =>
        Group(scrollRect = Scroll(
            Column(txtNoiDung = Text(size: 40).Set(label => label.LineSpacing = 0.15f)).Padded(20, 16)).Fill());
}
