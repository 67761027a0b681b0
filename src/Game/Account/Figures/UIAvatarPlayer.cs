using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Figures;

/// <summary>A player's portrait: the whole figure, breathing, fitted to whatever size it is given, under its name.</summary>
sealed class UIAvatarPlayer : UIAvatar
{
    BodyAvatarUI body = null!;
    Label txtName = null!;
    Node tfBody = null!;
    IReadOnlyList<ItemInfoModel> items = [];

    Animator animator => body.animator;

    // What the portrait wears, for a caller that would dress another like it.
    public IReadOnlyList<ItemInfoModel> GetItems() => items;

    /// <summary>A player has no monster's look.</summary>
    public override void SetAvatar(string? avatar) { }

    public override void SetAvatar(IReadOnlyList<ItemInfoModel> data) => body.SetAvatar(items = data);

    public void SetDefault() => body.SetDefault();

    public void SetEye(string? id) => body.SetEye(id);

    public void SetQuanAo(string? id) => body.SetQuanAo(id);

    public void SetVuKhi(string? id) => body.SetVuKhi(id);

    public void SetToc(string? id) => body.SetToc(id);

    public void SetMu(string? id) => body.SetMu(id);

    public void SetAoChoang(string? id) => body.SetAoChoang(id);

    /// <summary>Rich text: escape what a player wrote.</summary>
    public void SetName(string? name) => txtName.Text = name;

    public void SetFace(bool IsLeft) => tfBody.Scale = new(IsLeft ? -1 : 1, 1);

    public override void PauseAnimation() => animator.Enabled = false;

    public override void PlayAnimation() => animator.Enabled = true;

    protected override View Build() =>
        Group(
            tfBody = Group(body = Make<BodyAvatarUI>().Fill()).Fill(),
            txtName = Caption(size: 34).OneLine().Sized(340, 48).Pin(Anchor.Top, 0, 44)).Sized(Look.Box.Width, Look.Box.Height);
}
