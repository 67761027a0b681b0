/*
 * Lets a Clicker loose on many screens and demands that play can go on afterwards. First the legs
 * of the Tour are played through to collect the sets of open screens they pass; then each seed
 * picks one, plays its leg up to that point and makes a hundred inputs. Faults are gathered over
 * all seeds and reported together, with the seed that repeats them.
 */
using TamHe.Game.Story.Tale;

namespace TamHe.Game.Tests.Sturdy;

/// <summary>TAMHE_CLICKS sets how many inputs are made, and TAMHE_SEED the seed of the first start.</summary>
public class ClickerTests
{
    const int InputsPerStart = 100;

    [Fact, Trait("Length", "Long")]
    public void Random_inputs_from_all_over_the_game_raise_no_fault_and_leave_a_way_back()
    {
        // Read once before the parallel runs, which share it.
        _ = StrayEvents.All;
        // Whole starts only: 3000 inputs make 30 starts, and a setting below 100 makes none.
        var starts = (Setting("TAMHE_CLICKS") ?? 3000) / InputsPerStart;
        var met = new List<(Tour.Leg Leg, string Screens)>[Tour.Legs.Count];
        Survival.SideBySide(Enumerable.Range(0, met.Length), i => met[i] = ScreensOf(Tour.Legs[i]));
        var screens = met.SelectMany(screens => screens).DistinctBy(start => start.Screens).ToList();
        var failures = new List<string>();
        Survival.SideBySide(Enumerable.Range(Setting("TAMHE_SEED") ?? 1, starts), seed =>
        {
            // A stride, so that a short run is spread as widely as a long one.
            var (leg, start) = screens[(int)(seed * 0.618034 % 1 * screens.Count)];
            using var game = new TestGame();
            // Even seeds play on a bad line, odd ones on a good one.
            var clicker = new Clicker(game, new Random(seed), badLine: seed % 2 == 0);
            try
            {
                // Every fifth seed starts in the story instead. Seed 5 gives step 11 and seed 30
                // gives 66 % 56 = 10, so steps stay within 0 to 55.
                if (seed % 5 == 0) EnterStory(game, step: seed / 5 * 11 % 56);
                else
                {
                    Tour.Begin(game);
                    game.PlayUntil(leg.Play, () => Survival.OpenScreenNames == start);
                }
                for (var i = 0; i < InputsPerStart; i++) clicker.Act();
                // The line must be good again before the check, or a held reply would pass for a
                // game that is stuck.
                clicker.Relent();
                game.AssertPlayGoesOn();
            }
            catch (PlaytestException error)
            {
                // Seeds run side by side and share this list, hence the lock.
                lock (failures) failures.Add($"=== seed {seed}, after {string.Join("; ", clicker.Trail)}:\n{error.Message}");
            }
        });
        Survival.AssertNone(failures);
    }

    static void EnterStory(TestGame game, int step) => game.LogInToStory(
        step, Map.testNodeCotTruyens.Take(step - 1).Select(each => each.NodeTarget).LastOrDefault(stop => stop != "", "HOA_LU"));

    static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;

    static List<(Tour.Leg Leg, string Screens)> ScreensOf(Tour.Leg leg)
    {
        using var game = new TestGame();
        var met = new List<(Tour.Leg, string)>();
        Tour.Begin(game);
        // Hooked up after Begin, so the screens of the login are not collected; from here on a set
        // is noted at every step.
        game.Stepped += () => met.Add((leg, Survival.OpenScreenNames));
        leg.Play(game);
        return met;
    }
}
