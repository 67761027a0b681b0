/*
 * Takes one of the character's spins, draws a slot with a chance in proportion to its weight,
 * grants the reward and counts the deed. A slot's id is its position in the content, the same in
 * the list and in the result.
 */
namespace TamHe.LocalServer.Events;

/// <summary>Spends a spin on a slot drawn by weight.</summary>
sealed class LuckyWheel : IFeature
{
    public static readonly Wheel Content = ContentFiles.Read<Wheel>("events/wheel");

    public void Map(Routes routes)
    {
        routes.Get("/lucky-wheel", _ => new { items = Content.Slots.Select(View), help = Content.Help });
        routes.Post("/lucky-wheel/spin", Spin);
    }

    static object Spin(Call call)
    {
        Refusal.Unless(call.Character.LuckyDraws > 0, "Bạn đã hết lượt quay.");
        call.Character.LuckyDraws--;

        var draw = call.Random.Next(Content.Slots.Sum(slot => slot.Weight));
        // Weights are subtracted in order until the draw falls below zero: with weights 5, 3 and
        // 2, a draw of 6 becomes 1, then -2, and wins slot 1. The weights must add up to more than
        // zero for a slot to be found.
        var won = Array.FindIndex(Content.Slots, slot => (draw -= slot.Weight) < 0);
        Content.Slots[won].Reward.GrantTo(call, call.Character);
        Participation.Count(call, call.Character.Id, Deed.Spin);
        return View(Content.Slots[won], won);
    }

    static object View(Slot slot, int position) =>
        new { lucky_wheel_id = position, name = slot.Name, avatar = slot.Avatar, reward = new[] { slot.Reward.View() } };

    public sealed record Wheel(string Help, Slot[] Slots);

    public sealed record Slot(string Name, string Avatar, int Weight, Prize Reward);
}
