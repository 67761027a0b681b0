using TamHe.Game.Account.Puppet;

namespace TamHe.Game.Account.Figures;

/// <summary>A character as a fighter: a dressed body with its feet on the node, a name, two bars and floating numbers.</summary>
partial class PlayerUI : Component
{
    const string StatsPopup = "UIStatHandlerEnemy";

    Vector2 posTXTName;
    string? _characterId;
    BotModel? _botModel;

    /// <summary>Holding the figure pressed shows its stats.</summary>
    public bool IsShowInfoStats { get; init; }

    /// <summary>A puppet that wears and attacks as this figure does.</summary>
    public PlayerMono? playerTestMono { get; set; }

    public void SetInfo(CharacterModel info, string? name)
    {
        SetName(name, info.Level);
        SetInfo(info.Items);
        SetSliderHP(info.Hp, info.MaxHp);
        SetSliderMP(info.Mp, info.MaxMp);
    }

    public void SetInfo(IReadOnlyList<ItemInfoModel> items)
    {
        bodyTrangPhuc?.SetAniStand();
        bodyTrangPhuc?.SetAvatar(items);
        playerTestMono?.SetThoiTrangs(items);
    }

    /// <summary>Dresses the body from an object of item types and atlas ids.</summary>
    public void SetInfo(Json look) => bodyTrangPhuc?.SetAvatar(look);

    public virtual void SetInfo(string? avatar) => Log.Info(avatar);

    /// <summary>The label is plain text, so the name needs no escaping.</summary>
    public void SetName(string? name, int lv) => txtName.Text = $"Lv.{lv} {name}";

    public Node HealthBar => sliderHP.Node;

    public Node ManaBar => sliderMP.Node;

    public void SetSliderHP(long hp, long maxHp) => sliderHP.SetValue(hp, maxHp);

    public void SetSliderMP(long mp, long maxMp) => sliderMP.SetValue(mp, maxMp);

    public void SetActiveUI(bool value) => tfCanvas.SetActive(value);

    public void SetActiveHP(bool value) => sliderHP.SetActive(value);

    public void SetActiveMP(bool value) => sliderMP.SetActive(value);

    public void ShowOnlyName()
    {
        SetActiveHP(false);
        SetActiveMP(false);
        txtName.Node.Position = tfOnlyShowName.Position;
    }

    public void SetFace(bool left) => drawing.Node.Scale = new(left ? -1 : 1, 1);

    public void ScaelObject(float size) => tfBody.Scale = new(tfBody.Scale.X > 0 ? size : -size, size);

    public void SetCharacterId(string? id) => (_characterId, _botModel) = (id, null);

    public void SetInfoBot(BotModel? bot) => (_characterId, _botModel) = (null, bot);

    public virtual void OnPointerDown()
    {
        var panel = PopupManager.Open<UIStatHandlerEnemy>();
        if (!string.IsNullOrEmpty(_characterId)) panel.SetInfo(_characterId);
        else if (_botModel is not null) panel.SetInfo(_botModel);
    }

    public virtual void OnPointerUp() => PopupManager.HiddenPopup(StatsPopup);

    protected override void OnCreate()
    {
        posTXTName = txtName.Node.Position;
        posStart = Node.WorldPosition;
    }

    protected override void OnShown()
    {
        SetActiveUI(true);
        txtName.Node.Position = posTXTName;
        ScaelObject(1);
    }

    protected override void OnHidden() => ComeToRest();
}
