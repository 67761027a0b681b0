namespace TamHe.Game.Story.Dialogues;

/// <summary>A speech bubble. Its node is at the speaker's feet; the paper slides sideways to stay on the screen.</summary>
sealed class UIGroupNoiDungHoiThoai : Component
{
    const float HeadRoom = 410, WidestText = 860;

    static readonly Vector2 rim = new(44, 32);

    Label uinoidung = null!;
    Node rectTransform = null!, rectMuiTen = null!;

    public int paddingY { get; init; } = 50;
    public float margin { get; init; } = 36;
    public float minWidth { get; init; } = 5;

    public Node rectNoiDung => uinoidung.Node;

    /// <summary>The tail, which stays over the speaker.</summary>
    public Node tfMuiTen => rectMuiTen;

    public string GetNoiDung() => uinoidung.Text;

    public void SetNoiDung(string noiDung)
    {
        uinoidung.Text = noiDung;
        var text = uinoidung.Measure(WidestText);
        rectNoiDung.Size = text with { X = Math.Max(text.X, minWidth) };
        rectTransform.Size = Vector2.Max(rectNoiDung.Size + 2 * rim, new(170, 116));
    }

    /// <summary>A voice from off the stage is dark and has no tail, so that it is not taken for whoever stands below.</summary>
    public void SetSpeakerOnStage(bool value)
    {
        tfMuiTen.SetActive(value);
        rectTransform.Get<Image>().Sprite = Art.Get(value ? ArtNames.Story.Dialogue.Bubble : ArtNames.Story.Dialogue.Cry);
        uinoidung.Color = value ? Theme.OnPaper : Theme.Cream;
    }

    /// <summary>Stands the bubble just over a point of the world.</summary>
    public void SetPostion(float x, float y)
    {
        var screen = Stage.Current.Camera.WorldToScreen(new(x, y));
        Node.Position = Pointer.ToLocal(Node.Parent!, screen + new Vector2(0, paddingY));
    }

    protected override View Build() =>
        Group(
            rectTransform = Picture(ArtNames.Story.Dialogue.Bubble).Pin(Anchor.Bottom, 0, HeadRoom)
                .Holding(uinoidung = Text(size: 42).Left().Sized(minWidth, 0).Set(label => label.Shrinks = false)).Node,
            rectMuiTen = Picture(ArtNames.Story.Dialogue.Tail).Pin(Anchor.Top, 0, HeadRoom + 18).Node);

    protected override void OnLateUpdate()
    {
        var speaker = Node.WorldPosition.X * Stage.PixelsPerUnit;
        var room = Math.Max(0, (Stage.CanvasSize.X - rectTransform.Width) / 2 - margin);
        rectTransform.AnchoredPosition = new(Math.Clamp(speaker, -room, room) - speaker, HeadRoom);
    }
}
