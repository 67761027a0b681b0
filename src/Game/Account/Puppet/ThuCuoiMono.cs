/*
 * Seats a puppet by moving only its body node under the tiger's seat, leaving the puppet's own
 * node where it was. MangThuCuoi remembers both nodes so that ThaoThuCuoi can put the body back.
 */
namespace TamHe.Game.Account.Puppet;

/// <summary>A tiger for the puppet to ride.</summary>
[Template("Prefabs/Test/")]
sealed class ThuCuoiMono : Component
{
    Node tfPos = null!;
    Node? objRoot, objBodyPlayer;

    public void MangThuCuoi(PlayerMono player)
    {
        (objBodyPlayer, objRoot) = (player.bodyPlayer.Node, player.Node);
        PutBodyUnder(tfPos);
    }

    public void ThaoThuCuoi()
    {
        // Must run before the nodes are cleared, since PutBodyUnder does nothing once
        // objBodyPlayer is null.
        PutBodyUnder(objRoot);
        (objBodyPlayer, objRoot) = (null, null);
        SetActive(false);
    }

    protected override View Build() =>
        Group(
            Pixels(Figure().Scaled(-1, 1).With(new Animator(AnimatorManager.GetAnimator("ho")))),
            tfPos = Group().At(0.4f, 1.2f));

    void PutBodyUnder(Node? parent)
    {
        objBodyPlayer?.SetParent(parent);
        objBodyPlayer?.Position = Vector2.Zero;
    }
}
