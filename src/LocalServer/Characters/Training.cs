/*
 * Lets a player move stat points, change class, rename, and preview the stats of a class with
 * chosen items. Handlers change the caller's character or account directly and return the reply,
 * and storing waits until the surrounding work commits. A Refusal thrown at any step therefore
 * leaves nothing stored, which lets checks follow the changes they judge.
 */
namespace TamHe.LocalServer.Characters;

/// <summary>What a player may change about a character: stat points, class and name.</summary>
sealed class Training : IFeature
{
    public const int ClassPrice = 15;

    public void Map(Routes routes)
    {
        routes.Get("/character/getStats", call => Roster.View(call, call.Character));
        routes.Post("/character/calculateStatsByClassItems", Calculate);
        routes.Post("/character/addStatsPoint", call => MovePoints(call, +1));
        routes.Post("/character/minusStatsPoint", call => MovePoints(call, -1));
        routes.Get("/character/priceSwapClass", _ => new { price = ClassPrice });
        routes.Post("/character/swapClass", SwapClass);
        routes.Post("/character/changeDisplayName", Rename);
    }

    static object Calculate(Call call)
    {
        var kind = call.Body["classCharacter"];
        // A throwaway character carries just the class and level into the formula, and the bonuses
        // come from the listed items alone, so the caller's guild and worn boxes play no part.
        var model = new Character { AccountId = "", Class = ClassIn(kind["type"]), Level = kind["level"].Int(1, Levels.Max) };
        var stats = Stats.Of(model, call.Body["items"].Items(10).Select(entry =>
        {
            var item = Item.Get(entry["itemId"].Text());
            return item.BonusAt(entry["level"].Int(1, item.MaxLevel));
        }));
        return new
        {
            hp = stats.Health,
            damage = stats.Damage,
            armor = stats.Armor,
            critical_rate = stats.Critical,
            combat_strength = stats.Power,
        };
    }

    static object MovePoints(Call call, int direction)
    {
        var character = call.Character;
        character.Strength += Points("strength");
        character.Intelligence += Points("intelligence");
        character.Agility += Points("agility");

        Refusal.Unless(character.FreeStatPoints >= 0, "Bạn không đủ điểm tiềm năng.");
        Refusal.Unless(character is { Strength: >= 0, Intelligence: >= 0, Agility: >= 0 }, "Chỉ số này không còn điểm để rút.");
        Refusal.Unless(direction > 0 || character.Worn.All(MayKeepOn), "Trang bị đang mặc cần chỉ số này. Hãy tháo ra trước.");
        return new { message = "Thành công.", character = Roster.View(call, character) };

        // The client sends an amount of zero or more for each stat, and the direction gives its
        // sign. A missing stat is refused, so an untouched one must be sent as 0.
        int Points(string stat) => direction * call.Body[stat].Int(0, Levels.StatPointsAt(Levels.Max));

        bool MayKeepOn(Box box) =>
            Spares("strength", character.Strength, box.Item.Requires.Strength)
            && Spares("intelligence", character.Intelligence, box.Item.Requires.Intelligence)
            && Spares("agility", character.Agility, box.Item.Requires.Agility);

        // Only a stat being withdrawn from is held to an item's need. Taking 3 from 12 strength
        // leaves 9, too few for an item that needs 10, while a stat with 0 sent passes whatever is
        // left.
        bool Spares(string stat, int left, int needed) => Points(stat) == 0 || left >= needed;
    }

    static object SwapClass(Call call)
    {
        var (character, className) = (call.Character, ClassIn(call.Body["new_class"]));
        Refusal.Unless(className != character.Class, "Nhân vật đã thuộc hệ này rồi.");
        // Paying comes after the same-class check, so that choosing the current class costs
        // nothing.
        call.Pay(character, Currency.Diamond, ClassPrice);
        character.Class = className;
        return Wire.Ok;
    }

    static object Rename(Call call)
    {
        var name = call.Body["new_display_name"].Text().Trim();
        Refusal.Unless(name.Length is >= 3 and <= 20, "Tên phải dài từ 3 đến 20 ký tự.");
        Refusal.Unless(Names.ShowsAll(name), Names.HasHidden);
        Refusal.Unless(!SignIn.IsNameTaken(call, name, except: call.Account), "Tên này đã có người dùng.", 409);
        call.Account.DisplayName = name;
        return Wire.Ok;
    }

    static string ClassIn(Args value) =>
        value.Text() is var name && Character.Classes.Contains(name) ? name : throw new Refusal("Hệ không hợp lệ.");
}
