using TamHe.Game.Account.Figures;
using TamHe.Game.Story.Tale;

namespace TamHe.Game.Story.Dialogues;

/// <summary>Plays a dialogue: the speakers stand in a row, and each line is typed into a bubble over its speaker.</summary>
sealed partial class UIHopThoai2 : PopupBasic
{
    const string BubbleKey = "UIGroupNoiDungHoiThoai", FallbackLook = "06";
    const int UnnamedSlot = 3;

    static Action? actionOnTiepTuc { get => actionOnTiepTucSlot.Value; set => actionOnTiepTucSlot.Value = value; }
    static readonly StageLocal<Action?> actionOnTiepTucSlot = new();

    readonly Dictionary<string, (PlayerUI Figure, int Slot)> listAvatar = [];
    readonly Latest playing = new();
    string?[][] hoithoai = [];
    /// <summary>
    /// Read when a speaker first talks and is dressed, so SetNameBot has no effect on a figure
    /// already in the row.
    /// </summary>
    string nameBOT = "";
    int indexContent, LvBOT = 1;
    bool isTyping, isStop;

    static UIObjNhanVatManager Figures => UIObjNhanVatManager.instance;

    /// <summary>Opens the popup on a dialogue. An absent one goes straight on to what follows it.</summary>
    public static UIHopThoai2 Play(string?[][]? dialogue, Action then)
    {
        var popup = PopupManager.Open<UIHopThoai2>();
        popup.SetActionOnTiepTuc(then);
        popup.Test(dialogue);
        return popup;
    }

    public void SetActionOnTiepTuc(Action? action) => actionOnTiepTuc = action;

    public void ResetToMain() => actionOnTiepTuc = CotTruyenManager.NextCotTruyen;

    /// <summary>The speaker of this name is shown with this level.</summary>
    public void SetNameBot(string name, int lv)
    {
        (nameBOT, LvBOT) = (name, lv);
        Log.Info(name);
    }

    public void Test(string?[][]? dialogue)
    {
        if (dialogue is null)
        {
            Log.Info("There is no dialogue to play.");
            actionOnTiepTuc?.Invoke();
            Close();
            return;
        }

        PoolManager.instance.Hide(BubbleKey);
        foreach (var (figure, _) in listAvatar.Values) figure.SetActive(false);
        // With the row empty, SlotOf hands out slots from 0 again.
        listAvatar.Clear();
        (hoithoai, indexContent) = (dialogue, 0);
        StartHoiThoai().Forget();
    }

    public async Task StartHoiThoai()
    {
        await Clock.Delay(10, playing.Begin(this));
        var (code, speech) = (hoithoai[indexContent][0], hoithoai[indexContent][1] ?? "");
        var anchor = Figures.tfHopThoai[code is null ? UnnamedSlot : SlotOf(code)];
        var bubble = PoolManager.instance.CreateObj(BubbleKey, objInstallUIGroupNoiDungHoiThoai, anchor)
            .Get<UIGroupNoiDungHoiThoai>();
        bubble.Node.Position = Vector2.Zero;
        bubble.SetSpeakerOnStage(code is not null);
        await TextTyping(speech.Replace(Map.PlayerMark, CharacterManager.character_name), bubble);
    }

    /// <summary>Types plain text, a character a frame. It is escaped as it goes, because it may hold the player's name.</summary>
    public async Task TextTyping(string text, UIGroupNoiDungHoiThoai txtContent)
    {
        var line = playing.Begin(this);
        isTyping = true;
        txtContent.SetNoiDung("");
        for (var length = 1; length <= text.Length && isTyping && !isStop; length++)
        {
            // Half of a surrogate pair is no character, so the text waits for the second half and
            // shows both at once.
            if (char.IsHighSurrogate(text[length - 1])) continue;
            txtContent.SetNoiDung(text[..length].Escaped());
            await Clock.Frames(1, line);
        }
        // A tap ends the loop early, and this shows the rest of the line. After a stop the bubble
        // is left alone, since it has been hidden and belongs to the pool.
        if (!isStop) txtContent.SetNoiDung(text.Escaped());
        isTyping = false;
    }

    public void OnTiepTuc()
    {
        if (isTyping)
        {
            isTyping = false;
            return;
        }

        PoolManager.instance.Hide(BubbleKey);
        // With three lines, index 2 becomes 3 and the dialogue ends.
        if (++indexContent < hoithoai.Length)
        {
            StartHoiThoai().Forget();
            return;
        }

        Close();
        actionOnTiepTuc?.Invoke();
        ResetToMain();
    }

    /// <summary>
    /// Clears isTyping so that OnTiepTuc does not merely complete the line, and sets the index to
    /// the length so that its increment lands past the end.
    /// </summary>
    public void Skip()
    {
        (isTyping, isStop, indexContent) = (false, true, hoithoai.Length);
        OnTiepTuc();
    }

    protected override void OnCreate()
    {
        btnTiepTuc.Clicked.Set(OnTiepTuc);
        btnSkip.Clicked.Set(Skip);
    }

    protected override void OnShown()
    {
        // Skip and OnHidden leave this true, and a popup shown again would type nothing.
        isStop = false;
        Figures.DrawSpeakersOver(stage);
    }

    protected override void OnHidden()
    {
        (isTyping, isStop) = (false, true);
        PoolManager.instance.Hide(BubbleKey);
        Figures.HiddenAvatar();
        Figures.DrawSpeakersOver(null);
    }

    protected override void OnDestroy() => actionOnTiepTuc = null;
}
