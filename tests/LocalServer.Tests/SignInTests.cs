/*
 * Times password checks against a running server whose base class is given 600,000, where accounts
 * made through AddPlayer get a hash of cost 1. One test keeps three slow sign-ins open while
 * another player makes calls; the other compares how long two kinds of sign-in take. TimeOf
 * measures a single call and Median reduces three of them to one figure.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using TamHe.Engine.Net;
using TamHe.LocalServer.Accounts;

namespace TamHe.LocalServer.Tests;

/// <summary>Sign-ins at the real cost of a password.</summary>
public class SignInTests() : ServerTest(600_000)
{
    [Fact, Trait("Length", "Long")]
    public async Task A_crowd_signing_in_holds_up_no_one_else()
    {
        // Passwords that take seconds to check: while they are checked, nothing else may wait on them.
        string[] crowd = ["khach1", "khach2", "khach3"];
        foreach (var name in crowd)
        {
            Server.AddPlayer(name);
            // Replaces the cheap hash that AddPlayer stored, so the sign-ins below are still being
            // checked when the ten calls have come back.
            Server.Do(work => SignIn.FindAccount(work, name)!.PasswordHash =
                $"10000000:{new string('A', 24)}:{new string('A', 44)}");
        }
        var other = Player("lan");

        using var http = new HttpClient(RestClient.CreateHandler()) { BaseAddress = Server.Address };
        // ToList sends all three requests now; a lazy Select would send them only when the
        // assertion reads it.
        var signIns = crowd.Select(name => http.PostAsJsonAsync("/auth/signin", new { user_name = name, password = "mat-khau" }))
            .ToList();
        for (var call = 0; call < 10; call++) other.Get("/user");

        Assert.DoesNotContain(signIns, signIn => signIn.IsCompleted);
        Assert.All(await Task.WhenAll(signIns), reply => Assert.Equal(401, (int)reply.StatusCode));
    }

    [Fact, Trait("Length", "Long")]
    public void A_name_without_an_account_takes_as_long_to_refuse_as_a_wrong_password()
    {
        var stranger = Stranger();
        stranger.Post("/auth/signup", new { user_name = "tuan", password = "mat-khau-1" });

        var known = Median(Enumerable.Range(0, 3).Select(_ => TimeOf(() =>
            stranger.Post("/auth/signin", new { user_name = "tuan", password = "mat-khau-1" }))));
        var unknown = Median(Enumerable.Range(0, 3).Select(i => TimeOf(() =>
            stranger.Refused(HttpMethod.Post, "/auth/signin", new { user_name = $"khongco{i}", password = "mat-khau-1" }))));
        // Only a quick refusal fails: if a known name takes 400 ms, an unknown one must take at
        // least 100 ms.
        Assert.InRange(unknown, known / 4, double.MaxValue);
    }

    static double TimeOf(Action call)
    {
        var started = Stopwatch.GetTimestamp();
        call();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);
}
