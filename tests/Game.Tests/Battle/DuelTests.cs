using TamHe.Game.Battle.Match;

namespace TamHe.Game.Tests.Battle;

public class DuelTests
{
    [Fact]
    public void A_win_pays_and_the_next_match_starts_afresh_and_costs_a_life_when_lost()
    {
        using var game = new TestGame();
        var id = game.LogIn();
        var goldBefore = game.Server.Stored(id).Gold;

        game.Tap("#ClickTimTran");
        game.See("Đang tìm đối thủ");
        Assert.False(game.CanTap("#btnDanh"));
        game.Snap("setup-searching");
        game.See("#btnSkip");
        game.Snap("setup-found");
        game.StartMatch();
        game.AwaitTurn();
        game.Snap("match");
        game.PlayMatch();
        game.Sleep(1);
        game.Snap("result-win");
        Assert.Equal($"{game.Server.Stored(id).Gold - goldBefore}", game.TextOf("#txtVang"));
        Assert.False(game.Sees("#objSubHeart"));
        game.CloseResult();
        game.Gone("#UIInAttack");
        Assert.Equal(game.Server.Stored(id).Gold, CharacterManager.Current.Gold);

        game.Tap("#ClickTimTran");
        game.StartMatch();
        var foe = game.ReadMatch(match => match!.Fighters[1]);
        game.See($"Lv.{foe.Level} {foe.Name}");
        Assert.Equal(foe.Id, UIInAttack.instance.opponentPlayerId);
        game.LoseMatch();
        game.See("#objSubHeart");
        game.Sleep(1);
        game.Snap("result-lose");
        game.CloseResult();
        Assert.Equal(GameSettings.MaxResurrectionTimes - 1, CharacterManager.Current.ResurrectionTimes);
    }
}
