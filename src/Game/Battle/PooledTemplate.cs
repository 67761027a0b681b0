namespace TamHe.Game.Battle;

/// <summary>A template together with the pool key that its objects are kept under.</summary>
sealed class PooledTemplate(string key, Func<View> build)
{
    readonly Template template = new(build);

    public Node Take(View parent) => PoolManager.instance.CreateObj(key, template, parent);

    public void HideAll() => PoolManager.instance.Hide(key);
}
