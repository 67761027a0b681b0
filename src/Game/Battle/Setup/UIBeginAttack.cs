/*
 * Governs the setup popup from opening to leaving. Opening wipes the last fight's state and
 * subscribes to the room's messages, then Init chooses the flow for a map, searched or solo match.
 * The buttons ask for the fight, skip the opponent or leave. Leaving through Close tells the
 * server, while HiddenUI alone only takes the screen away, which is how the popup gives way to the
 * fight.
 */
using TamHe.Game.Battle.Match;
using TamHe.Game.Battle.Records;
using TamHe.Game.Story.Maps;
using TamHe.Game.World;

namespace TamHe.Game.Battle.Setup;

/// <summary>Where every fight starts. Open it, call <see cref="Init"/>, fill in the opponent, then set the callbacks.</summary>
partial class UIBeginAttack : PopupBasic
{
    // Leaving is offered again when the server has not begun the countdown by then.
    const float PatienceSeconds = 12;

    /// <summary>
    /// Shared by the patience timer and the delay before the fight screen, so the countdown takes
    /// over from the timer and BackToSearching stops whichever is pending.
    /// </summary>
    readonly Latest starting = new();
    MATCH_UI _typeMatch;
    BotInfo _dataEnemy = new();
    MatchDescription _matchInfo = new();
    string? _roomId;

    /// <summary>A fight is being set up or played.</summary>
    public static bool IsAnyFightOn =>
        PopupManager.Registered<UIBeginAttack>() is { IsShown: true }
        || PopupManager.Registered<UIInAttack>() is { IsShown: true };

    public Action? OnStartUIInAttack { get; set; }
    public Action? OnCloseUIInAttack { get; set; }
    public Action? OnClickClose { get; set; }
    /// <summary>
    /// Sent with a map match request. It returns to true on every showing and hiding, so a caller
    /// sets it after opening.
    /// </summary>
    public bool IsBotStory { get; set; } = true;
    public string? mapPointId { get; set; }

    /// <summary>The turn limit; 0 is none.</summary>
    public int MaxTurnEnd { get; private set; }

    /// <summary>
    /// A search starts with the fight button off, as there is no opponent yet; MatchFound turns it
    /// on.
    /// </summary>
    public void Init(MATCH_UI type)
    {
        _typeMatch = type;
        SetStatusBtnDanh(type != MATCH_UI.MATCH_MAKING);
        if (type == MATCH_UI.MAP_MATCH) ResgisterEventMapMatch();
        else if (type == MATCH_UI.MATCH_MAKING) RegisterEventMatchMaking();
        else if (type == MATCH_UI.SOLO_MATCH) RegisterEventSoloMatch();
    }

    /// <summary>
    /// The buttons go off before anything is sent, so a second press cannot ask twice. With no
    /// lives left, only the way out comes back.
    /// </summary>
    public void ClickDanh()
    {
        SetStatusBtnDanh(false);
        Offer(skip: false, exit: false);
        if (CharacterManager.Current.ResurrectionTimes == 0)
        {
            Notice.Show("Bạn đã hết mạng để đánh tiếp. Chờ hồi phục đã nhé!");
            btnThoat.SetActive(true);
            return;
        }

        // A map match has no room yet and must ask for one; its reply does the joining. The other
        // kinds already hold a room id.
        if (_typeMatch == MATCH_UI.MAP_MATCH) MatchService.MapMatch(_dataEnemy, IsBotStory, mapPointId);
        else EmitJoinMatch();
        OfferExitIfNothingHappens().Forget();
    }

    /// <summary>
    /// BackToSearching leaves _roomId alone, so the cancel after it still names the skipped room.
    /// </summary>
    public void ClickSkip()
    {
        AudioManager.instance.Play(AUDIO_NAME.SKIP);
        BackToSearching();
        EmitCancelMatch();
    }

    public void OnBtnThoat()
    {
        // Kept before closing, because a new showing clears the property.
        var closed = OnClickClose;
        Close();
        closed?.Invoke();
    }

    /// <summary>
    /// The search is cancelled for every kind of match, the room only for a solo one.
    /// </summary>
    public override void Close()
    {
        if (_typeMatch == MATCH_UI.SOLO_MATCH) EmitCancelMatch();
        EmitCancelFindMatch();
        base.Close();
        HiddenUI();
        if (_typeMatch == MATCH_UI.MAP_MATCH) MapFollowPlayer.instance?.HuyTran();
    }

    protected override void OnCreate()
    {
        btnDanh.Clicked.Set(ClickDanh);
        btnSkip.Clicked.Set(ClickSkip);
        btnThoat.Clicked.Set(OnBtnThoat);
    }

    protected override void OnShown()
    {
        // Callbacks and settings given before the popup is shown are lost here, so callers set
        // them after opening it.
        OnStartUIInAttack = OnCloseUIInAttack = OnClickClose = null;
        (mapPointId, IsBotStory, MaxTurnEnd, _roomId) = (null, true, 0, null);
        txtInfoPlayer.Text = txtInfoEnemy.Text = "";
        Offer(skip: false, exit: true);
        ShowCountDown(null);
        ListenToRoom();
        LoadItemKho().Forget();
        SetAvatarPlayer();
        SwitchCameraManager.instance.SwitchCameraMain(true);
    }

    protected override void OnHidden() => Figures.SetActiveBeginAttack(false);

    void HiddenUI()
    {
        Figures.SetActiveBeginAttack(false);
        IsBotStory = true;
        SetActive(false);
    }

    void SetStatusBtnDanh(bool on)
    {
        btnDanh.Interactable = on;
        foreach (var image in _imgBtnDanhs) image.Color = on ? Color.White : new(0.5f, 0.5f, 0.5f);
    }

    void Offer(bool skip, bool exit)
    {
        btnSkip.SetActive(skip);
        btnThoat.SetActive(exit);
    }

    /// <summary>
    /// The pending delay is stopped first, so it cannot open the fight screen or change the buttons
    /// afterwards. Items can be picked again, but the fight button waits for the next opponent.
    /// </summary>
    void BackToSearching()
    {
        starting.Cancel();
        ShowCountDown(null);
        blockedItem = false;
        Offer(skip: false, exit: true);
        RemoveAvatarEnemy();
        SetStatusBtnDanh(false);
    }

    async Task OfferExitIfNothingHappens()
    {
        await Clock.DelaySeconds(PatienceSeconds, starting.Begin(this));
        btnThoat.SetActive(true);
    }
}
