namespace TamHe.Game.App;

/// <summary>The registry and factory of screens. Its node is the parent of them all.</summary>
sealed class PopupManager : Manager<PopupManager>
{
    static Dictionary<string, Node> listPool => listPoolSlot.Value;
    static readonly StageLocal<Dictionary<string, Node>> listPoolSlot = new(() => []);

    readonly AnimationController popupAnimatorController = new AnimationController()
        .State("in", new Clip(0.18f).Scale(1, 1).Fade(0.01f, 1))
        .State("out", new Clip(0.16f).Scale(1, 0.9f, Ease.In).Fade(1, 0))
        .Bool(PopupBasic.ZoomParameter, whenTrue: "in", whenFalse: "out", initially: true);

    /// <summary>Shows a screen in front, under the key and folder that its template is filed with.</summary>
    public static T Open<T>(bool useAnimation = false) where T : Component
    {
        var (folder, key) = Templates.HomeOf<T>();
        return instance.CreateObj<T>(key, folder, useAnimation);
    }

    /// <summary>The registered screen of a type, shown or hidden.</summary>
    public static T? Registered<T>() where T : PopupBasic => GetPopup(Templates.HomeOf<T>().Name) as T;

    public static PopupBasic? GetPopup(string key) => listPool.GetValueOrDefault(key)?.IfAlive()?.Find<PopupBasic>();

    /// <summary>Hides a screen at once, without its closing steps.</summary>
    public static void HiddenPopup(string key) => GetPopup(key)?.SetActive(false);

    public static void ClearListPool()
    {
        // A screen may open another as it goes.
        while (listPool.Keys.FirstOrDefault() is { } key && listPool.Remove(key, out var popup)) popup.Destroy();
    }

    public PopupBasic CreateObj(string key, string folder, bool useAnimation) => CreateObj<PopupBasic>(key, folder, useAnimation);

    public T CreateObj<T>(string key, string folder, bool useAnimation) where T : Component =>
        Show(key, () => Templates.Load(folder + key), useAnimation, toFront: true).Get<T>();

    public PopupBasic CreateObj(string key, Template template) => Show(key, () => template).Get<PopupBasic>();

    public PopupBasic CreateObj(string key, string folder, string objectName) =>
        Show(key, () => Templates.Load(folder + objectName)).Get<PopupBasic>();

    public UIThongBao CreateThongBao(string? info, string title)
    {
        var notice = Open<UIThongBao>();
        notice.SetInfo(info, title, null, null, closeOnClickOutside: true);
        return notice;
    }

    /// <summary>The buttons do not close the notice: their actions are given it, and do.</summary>
    public UIThongBao CreateConfirmThongBao(
        string title, string? info, Action<UIThongBao> onConfirm, Action<UIThongBao>? onCancel, bool closeOnClickOutside)
    {
        var notice = Open<UIThongBao>();
        notice.SetInfo(
            info, title, () => onConfirm(notice), onCancel is null ? null : () => onCancel(notice), closeOnClickOutside);
        return notice;
    }

    /// <summary>Shows a refusal or a request that did not get through; a reply that could not be read shows nothing.</summary>
    public void ShowReqExMessage(RequestException? error)
    {
        // A refusal may quote what a player typed.
        if (error is not (null or BadReplyException)) Notice.Show(RichText.Escape(error.ServerMessage ?? error.Message));
    }

    protected override View Build() => Group().Fill();

    protected override void OnDestroy() => listPool.Clear();

    Node Show(string key, Func<Template> template, bool useAnimation = false, bool toFront = false)
    {
        if (listPool.GetValueOrDefault(key)?.IfAlive() is not { } popup)
        {
            listPool[key] = popup = template().Build();
            if (useAnimation && popup.Find<Animator>() is null) popup.Attach(new Animator(popupAnimatorController));
            Node.Add(popup);
        }
        // In front first, so that whatever the screen opens as it is shown lands over it.
        else if (toFront) popup.BringToFront();

        ((View?)popup.Find<PopupBasic>() ?? popup).SetActive(true);
        return popup;
    }
}
