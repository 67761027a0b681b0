namespace TamHe.Game.Account.Login;

/// <summary>What the account forms share.</summary>
static class Form
{
    public const string Incomplete = "Vui lòng nhập đầy đủ thông tin";

    public static bool AnyEmpty(params TextField[] fields) => fields.Any(input => input.Text.Length == 0);

    /// <summary>Makes the submit key move the focus from each field to the next.</summary>
    public static void Chain(params TextField[] fields)
    {
        foreach (var (input, next) in fields.Zip(fields.Skip(1))) input.Submitted.Add(_ => next.Focus());
    }

    /// <summary>Shows the server's message for a refusal, and a sentence of the form's own for any other failure.</summary>
    public static Action<Exception> FailingWith(string sentence) => error =>
    {
        if (error is RequestException { IsHttpError: true } or RequestException { IsNetworkError: true })
            PopupManager.instance.ShowReqExMessage((RequestException)error);
        else Notice.Show(sentence);
    };

    public static View Labelled(string label, View input) => Column(Title(label, 34).Left(), input).Spaced(6);
}
