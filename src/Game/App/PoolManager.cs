namespace TamHe.Game.App;

/// <summary>Keeps cells, effects and other repeated objects by key. Deactivating one, anywhere, returns it.</summary>
sealed partial class PoolManager : Manager<PoolManager>
{
    static Dictionary<string, List<Node>> listPool => listPoolSlot.Value;
    static readonly StageLocal<Dictionary<string, List<Node>>> listPoolSlot = new(() => []);

    /// <summary>Takes a component's own template, under its type's name.</summary>
    public static T Take<T>(View? parent) where T : Component, new() =>
        instance.CreateObj(typeof(T).Name, Template.Of<T>(), parent).Get<T>();

    public static void ClearListPool()
    {
        var pooled = listPool.Values.SelectMany(list => list).ToArray();
        listPool.Clear();
        foreach (var node in pooled) node.Destroy();
    }

    public Node CreateObj(string key, string folder, View? parent) => CreateObj(key, Templates.Load(folder + key), parent);

    /// <summary>Shows an idle object of the key, or a new one, under the parent; without one, in the world.</summary>
    public Node CreateObj(string key, Template template, View? parent)
    {
        var holder = parent?.Node ?? Node;
        if (!listPool.TryGetValue(key, out var pooled)) listPool[key] = pooled = [];

        if (pooled.Find(static node => !node.IsActive && !node.IsDestroyed) is { } idle)
        {
            idle.SetParent(holder, keepWorldPosition: true);
            idle.SetActive(true);
            return idle;
        }

        var made = template.Build();
        pooled.Add(made);
        holder.Add(made).SetActive(true);
        return made;
    }

    public void Hide(string key)
    {
        foreach (var node in listPool.GetValueOrDefault(key)?.ToArray() ?? []) node.SetActive(false);
    }

    public void CreateUIThongBaoMini(string text, string? itemSpriteId)
    {
        var row = Take<UIItemThongBaoMini>(PopupManager.instance);
        row.SetInfo(text, itemSpriteId);
        row.Node.BringToFront();
        row.Node.Scale = Vector2.One;
        row.Node.Position = Vector2.Zero;
    }

    protected override void OnDestroy() => listPool.Clear();
}
