/*
 * Reads and changes the four balances. Pay and Earn each check the amount by their own rule and
 * then go through Change, which does the writing, so a new currency needs a case in Balance, in
 * Change and in the names that Pay shows.
 */
namespace TamHe.LocalServer.Characters;

enum Currency { Gold, Diamond, Money, Point }

/// <summary>The one way to spend and to earn. Money is the account's; the rest is the character's.</summary>
static class Purse
{
    public static int Balance(this Work work, Character character, Currency currency) => currency switch
    {
        Currency.Gold => character.Gold,
        Currency.Diamond => character.Diamond,
        Currency.Money => work.Get<Account>(character.AccountId).Money,
        _ => character.ExchangePoints,
    };

    public static void Pay(this Work work, Character character, Currency currency, long amount)
    {
        var name = currency switch
        {
            Currency.Gold => "vàng",
            Currency.Diamond => "kim cương",
            Currency.Money => "tiền",
            _ => "điểm",
        };
        // A negative amount is refused too, since paying it would add to the balance; zero passes.
        Refusal.Unless(amount >= 0 && amount <= work.Balance(character, currency), $"Bạn không đủ {name}.");
        work.Change(character, currency, -amount);
    }

    public static void Earn(this Work work, Character character, Currency currency, long amount)
    {
        // A negative amount here is a caller's mistake and throws, where Pay answers with a
        // refusal.
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        work.Change(character, currency, amount);
    }

    static void Change(this Work work, Character character, Currency currency, long by)
    {
        // The sum is made as a long and then held within int: 2,147,483,000 plus 1,000 stays at
        // 2,147,483,647, and the rest is lost.
        var balance = int.CreateSaturating(work.Balance(character, currency) + by);
        if (currency == Currency.Gold) character.Gold = balance;
        else if (currency == Currency.Diamond) character.Diamond = balance;
        else if (currency == Currency.Money) work.Get<Account>(character.AccountId).Money = balance;
        else character.ExchangePoints = balance;
    }
}
