using TamHe.Game.Battle;
using TamHe.Game.Battle.Setup;
using TamHe.Game.World.Avatars;

namespace TamHe.Game.World.Rooms;

// Challenges between the room's players.
sealed partial class SocketPhoBang
{
    bool _isSendindChallenge;
    Node? waiting, waitingOn;

    public void HandleOnColliderEnemyPlayer(ConliderBodyPlayer other)
    {
        if (!_isSendindChallenge) other.OfferPK(HandleOnPK);
    }

    public void HandleOnPK(PlayerBodyWorlSpace opponent) => Challenges.Invite(opponent, () =>
    {
        _isSendindChallenge = true;

        // The one invited is thinking it over, for as long as a bubble lasts and an answer takes.
        waiting = PoolManager.instance.CreateObj("ItemChatWorldSpace", _objItemChatInstall, waitingOn = opponent.tfCanvas);
        waiting.Position = Vector2.Zero;
        waiting.Get<ItemChatWorldSpace>().SetContent("…");
    });

    // A bubble that has gone by itself may already speak for someone else.
    void StopWaiting()
    {
        if (waiting is { IsActive: true } bubble && bubble.Parent == waitingOn) bubble.SetActive(false);
        (waiting, waitingOn) = (null, null);
    }

    void OnChallenge(Json payload)
    {
        var id = payload["challengerSocketId"].Text;
        if (Other(id) is { IsShown: true } challenger) Challenges.Answer(challenger, WhileAlive).Forget();
        else WorldService.DeclineStranger(id);
    }

    void OnAcceptChallenge(Json match)
    {
        StopWaiting();
        if (match["roomId"].Text is not { } roomId) return;
        if (UIBeginAttack.IsAnyFightOn)
        {
            // The answer came late, and must not take over the fight that the player has gone on to.
            MatchService.CancelJoin(roomId);
            _isSendindChallenge = false;
            return;
        }

        var setUp = PopupManager.Open<UIBeginAttack>();
        setUp.Init(MATCH_UI.SOLO_MATCH);
        setUp.SetInfoSoloMatch(match);
        setUp.OnStartUIInAttack = () =>
        {
            SocketManager.Off(EventSocket.CHALLENGE);
            OnOutRoom?.Invoke();
        };
        setUp.OnCloseUIInAttack = () => BackFromFight(_mapId);
        setUp.OnClickClose = () => SwitchCameraManager.instance.SwitchCameraMain(!WorldSpaceManager.IsOpen);

        // However the set-up ends. When it is the opponent who backs out, none of its callbacks runs.
        setUp.WhileShown.Register(() => _isSendindChallenge = false);
    }

    void OnDeclineChallenge(Json payload)
    {
        StopWaiting();
        if (Other(payload["opponentSocketId"].Text) is { } opponent) Challenges.ShowRefusal(opponent);
        _isSendindChallenge = false;
    }
}
