/*
 * Redeems gift codes, remembering for each character which were used. Redeem finds the gift, marks
 * the code, adds any experience needed to reach the promised level, then grants and reports the
 * prizes.
 */
namespace TamHe.LocalServer.Shop;

/// <summary>Redeems the codes of Content/gift-codes, each once for a character.</summary>
sealed class GiftCodes : IFeature
{
    static readonly Gift[] gifts = ContentFiles.Read<Gift[]>("gift-codes");

    public void Map(Routes routes)
    {
        routes.Post("/gift-code/apply-code", Redeem);
        routes.DeleteWithCharacter<RedeemedCodes>();
    }

    static object Redeem(Call call)
    {
        var (character, code) = (call.Character, call.Body["gift_code"].Text());
        var gift = Array.Find(gifts, gift => gift.Code == code) ?? throw new Refusal("Mã quà tặng không tồn tại.", 404);
        // Add returns false for a code already in the set, so one call both checks and records it.
        Refusal.Unless(call.GetOrAdd<RedeemedCodes>(character.Id).Codes.Add(code), "Bạn đã dùng mã quà tặng này rồi.");

        // A copy, because the gift is shared by all requests and the climb must not stay in it.
        List<Prize> prizes = [.. gift.Prizes];
        if (character.Level < gift.LiftsToLevel)
        {
            // From level 3 to 5 this sums ExperienceAt for 3 and 4; what the character already has
            // is then subtracted. Experience among the gift's own prizes comes on top.
            var climb = Enumerable.Range(character.Level, gift.LiftsToLevel - character.Level).Sum(Levels.ExperienceAt);
            prizes.Add(new Prize(PrizeKind.Exp, (int)(climb - character.Experience)));
        }
        foreach (var prize in prizes) prize.GrantTo(call, character);
        return new { message = gift.Message, reward = prizes.Select(prize => prize.View()) };
    }

    sealed record Gift(string Code, string Message, Prize[] Prizes, int LiftsToLevel = 0);

    sealed class RedeemedCodes : Record
    {
        public HashSet<string> Codes { get; init; } = [];
    }
}
