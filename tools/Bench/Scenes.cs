using TamHe.Desktop.Windowing;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Items;

namespace TamHe.Bench;

/// <summary>The stretches of play that are measured.</summary>
sealed class Scenes(GameWindow window, Report report)
{
    readonly Floor floor = new(window);
    readonly List<(string Name, List<Frame> Frames, double MostFloors)> timed = [];

    static double Megabytes => Environment.WorkingSet / (double)(1 << 20);

    /// <summary>Whether the slowest opening of each leg of the tour is reported too, to tell where the time goes.</summary>
    public bool EachOpening { get; init; }

    public void EveryScreen()
    {
        using var game = new TestGame();
        using var recorder = new Recorder(game, window) { Paced = true, Watches = true };

        // The login screen is part of the start. A player whose name is remembered can press on at once.
        game.Sleep(0.5);

        var legs = Tour.Legs.Prepend(new("login", game => Tour.Begin(game)));
        var openings = (
            from leg in legs
            from opening in Openings(recorder.Record(() => leg.Play(game)))
            select (leg.Name, Milliseconds: opening)).ToList();
        if (EachOpening)
            foreach (var leg in openings.GroupBy(opening => opening.Name))
                report.Add($"open_{leg.Key}_ms", leg.Max(opening => opening.Milliseconds));
        var slowest = openings.MaxBy(opening => opening.Milliseconds);
        report.Add("slowest_open_ms", slowest.Milliseconds, most: 33, $"(in \"{slowest.Name}\")");
        report.Add("rss_mb", Megabytes, most: 250);
    }

    /// <summary>
    /// For each tap, the time until the first frame that was shown whole and after which nothing more came or went, as a
    /// player at sixty frames a second sees it: a frame that is done sooner is still shown only when the next is due.
    /// </summary>
    static IEnumerable<double> Openings(List<Frame> frames)
    {
        for (var tap = frames.FindIndex(frame => frame.Tapped); tap >= 0; tap = frames.FindIndex(tap + 1, frame => frame.Tapped))
        {
            var (seen, next) = (0.0, frames.FindIndex(tap + 1, frame => frame.Tapped));
            var end = next < 0 ? frames.Count - 1 : next;
            for (var i = tap; i < end; i++)
            {
                if (frames[i].Whole && frames[i].Nodes == frames[i + 1].Nodes)
                {
                    yield return seen + frames[i].Milliseconds;
                    break;
                }
                seen += Math.Max(1000 * Driver.FrameSeconds, frames[i].Milliseconds);
            }
        }
    }

    public void Battle()
    {
        var (busy, resting) = (new List<Frame>(), new List<Frame>());
        foreach (var className in Character.Classes)
        {
            using var game = new TestGame();
            using var recorder = new Recorder(game, window) { Floor = floor };
            game.FightBot(character => character.Class = className);
            for (var turn = 0; turn < 7; turn++)
            {
                game.ChangeMatch((_, own, foe) => (own.Mana, own.Health, foe.Health) = (100, 9999, 9999));
                var skill = $"#skill{(turn + 1) / 2}";
                if (turn % 2 == 1 && game.CanTap(skill)) game.Tap(skill);
                else game.SwipeBest();
                busy.AddRange(recorder.Record(() => game.AwaitTurn()));
            }
            game.Sleep(2);
            resting.AddRange(recorder.Record(() => game.Sleep(3)));
        }
        timed.Add(("battle", busy, MostFloors: 1.6));
        report.Add("idle_bytes_per_frame", Report.Percentile(resting.Select(frame => (double)frame.Bytes), 0.5), most: 0);
    }

    public void Market()
    {
        using var game = new TestGame();
        using var recorder = new Recorder(game, window) { Floor = floor };
        var random = new Random(1);
        game.LogIn();
        game.EnterMarket();

        // With the player's own, the twenty that an area holds.
        var crowd = Enumerable.Range(0, 19).Select(i => game.AddOther($"khach{i}", character => Dress(character, i))).ToList();
        crowd.ForEach(visitor => visitor.Emit("join-map", new { map_id = "cho-troi" }));
        var centre = game.Avatar.Node.WorldPosition;

        // That nineteen arrive in one frame is the benchmark's doing, so they settle in before the timing starts.
        Bustle(rounds: 3);
        timed.Add(("market", recorder.Record(() => Bustle(rounds: 16)), MostFloors: 2));

        void Bustle(int rounds)
        {
            foreach (var visitor in Enumerable.Repeat(crowd, rounds).SelectMany(visitors => visitors))
            {
                var spot = centre + new Vector2(random.NextSingle() * 8 - 4, random.NextSingle() * 11 - 6);
                visitor.Emit("map-move", new { x = spot.X, y = spot.Y });
                if (random.Next(3) == 0)
                    visitor.Emit("map-chat", new { message = $"Ai đi săn hổ không? Còn {random.Next(9)} chỗ" });
                game.Sleep(0.08);
            }
        }
    }

    public void Inventory()
    {
        using var game = new TestGame();
        using var recorder = new Recorder(game, window) { Floor = floor };
        var gear = Item.All.Where(item => ItemType.IsEquipment(item.Type)).ToList();
        game.LogIn(character =>
        {
            for (var i = 0; i < 500; i++) character.Give(gear[i % gear.Count], level: 1 + i % 9);
        });
        game.Tap("#ClickKho");
        game.Sleep(1);
        timed.Add(("inventory", recorder.Record(() =>
        {
            for (var flick = 0; flick < 30; flick++)
            {
                var (low, high) = (Driver.FromTopLeft(540, 1500), Driver.FromTopLeft(540, 1100));
                game.Drag(flick < 15 ? low : high, flick < 15 ? high : low);
                game.Sleep(0.5);
            }
        }), MostFloors: 1.6));
    }

    public void FiftyMatches()
    {
        using var game = new TestGame();
        using var recorder = new Recorder(game, window) { DrawsEvery = 20 };
        game.LogIn();
        var atTheTenth = 0.0;
        for (var match = 1; match <= 50; match++)
        {
            game.Tap("#ClickTimTran");
            game.PlayMatch();
            game.CloseResult();
            if (match == 10) atTheTenth = SettledMegabytes();
        }
        report.Add("growth_mb", SettledMegabytes() - atTheTenth, most: 5);
    }

    /// <summary>Reports the scenes that have been timed, against the one floor of them all.</summary>
    public void JudgeFrames()
    {
        if (timed.Count > 0) report.Add("floor_ms", floor.Milliseconds);
        foreach (var (name, frames, mostFloors) in timed)
        {
            var times = frames.Select(frame => frame.Milliseconds).ToList();
            report.Add($"{name}_ms", Report.Percentile(times, 0.5), mostFloors * floor.Milliseconds);
            report.Add($"{name}_p99_ms", Report.Percentile(times, 0.99), 4 * floor.Milliseconds);
        }
    }

    static void Dress(Character character, int number)
    {
        character.Boxes.Clear();
        foreach (var choices in Item.All.Where(item => item.Slot is not null).GroupBy(item => item.Slot))
            character.Boxes.Add(new Box { ItemId = choices.ElementAt(number % choices.Count()).Id, Worn = true });
    }

    // Garbage that is merely not collected yet is not growth.
    static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Megabytes;
    }
}
