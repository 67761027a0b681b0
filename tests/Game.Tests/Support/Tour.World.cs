/*
 * Visits the shared world: chat, a match, the market's areas, a dungeon and a duel. Walking opens
 * the menus of NPCs and the attack button of monsters, and AwaitRoom follows a change of map, so
 * that the next step finds the room joined. Fights go from set-up through play to CloseResult,
 * which gives the screen back.
 */
using TamHe.Game.World.Npc;

namespace TamHe.Game.Tests.Support;

static partial class Tour
{
    static void Chat(TestGame game)
    {
        game.Open("#btnIconChat", "#UIChatWordSpace/btnSend", "room-chat");
        // Type names no field, unlike Fill, so the room chat must be open already.
        game.Type("Chào cả chợ");
        game.Open("#UIChatWordSpace/btnSend", "Chào cả chợ", "bubble");
        game.Tap("#UIMain/btnClose");
        game.Open("#iconChat", "#UIChatAllFullScreen", "chat");
        game.Fill("#inputMessage", "Chào cả làng");
        // The typed text lacks the "@: " in front, so only the message in the chat can match.
        game.Open("#UIChatAllFullScreen/btnSend", "@: Chào cả làng", "chat-sent");
        game.Close("#UIChatAllFullScreen");
        game.Open("#ClickKhuVuc", "#UIKhuVuc", "zones");
        game.Tap("#ItemKhuVuc");
        game.AwaitRoom("cho-troi");
    }

    static void Match(TestGame game)
    {
        game.Open("#ClickTimTran", "#btnSkip", "set-up");
        game.Hold("#playerEnemyBeginAttack");
        game.Sleep(1);
        // What is held stays pressed until released, so each Hold needs this before the next tap.
        game.Release();
        game.StartMatch();
        game.AwaitTurn();
        game.Look("#UIInAttack", "match");
        game.Open("#ClickShopBagItemBuff", "Túi hỗ trợ", "support-items");
        game.Close("#bagItemBuffAttack");
        game.Hold("#playerEnemyInAttack");
        game.Look("#UIStatHandlerEnemy", "fighter-stats");
        game.Release();
        game.PlayMatch();
        game.Look("Chiến thắng", "result");
        game.CloseResult();
    }

    static void Areas(TestGame game)
    {
        game.WalkTo<NPCKhuVuc>();
        game.Look("#khu3", "areas");
        game.Tap("#khu3");
        game.WalkTo<NPCKhuVuc>();
        game.Tap("#khu1");
        // Room is read again here, after the change of area, and the walk ends at its starting
        // point.
        game.WalkTo(game.Room.tfPosStart.WorldPosition);
    }

    static void Dungeon(TestGame game)
    {
        game.WalkTo<NPCPhoBang>();
        game.Look("Rừng Trúc", "dungeons");
        game.Tap("Rừng Trúc");
        // WalkToMonster looks for the monster at once and fails if it is missing, so the room has
        // to be joined first.
        game.AwaitRoom("rung-truc");
        game.WalkToMonster("rung-1");
        game.Look("#ClickAttack", "dungeon");
        game.Open("#ClickAttack", "#UIBeginAttack", "monster");
        game.PlayMatch();
        game.CloseResult();
        game.Tap("#UIMain/btnClose");
        game.AwaitRoom("cho-troi");
    }

    static void Duel(TestGame game)
    {
        var rival = game.AddVisitor("hung");
        game.WalkTo(game.Room.tfPosStart.WorldPosition);
        // The rival must be seen in the room before it challenges.
        game.See("Lv.1 hung");
        rival.Emit("challenge", new { opponentSocketId = SocketManager.Id });
        game.Look("Thách đấu", "challenge");
        game.Tap(Agree);
        game.Look("#UIBeginAttack", "duel");
        // The room's id comes with the acceptance, so the rival can join only after the player has
        // agreed.
        rival.Emit("join-match", new { roomId = rival.Next("accept-challenge")["roomId"].Text });
        game.StartMatch();
        // The rival never plays a turn. It drops out once the match has started, and the win has
        // up to 30 seconds to be declared.
        rival.Disconnect();
        game.See("#UIThangTran", seconds: 30);
        game.CloseResult();
    }
}
