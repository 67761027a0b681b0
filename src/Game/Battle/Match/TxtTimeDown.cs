namespace TamHe.Game.Battle.Match;

/// <summary>The number in the turn timer. The last seconds are red, and each lands with a beat.</summary>
sealed class TxtTimeDown : Component
{
    const int UrgentSeconds = 3;

    Label text = null!;

    public void SetTime(int seconds)
    {
        text.Text = seconds.ToString();
        text.Color = seconds <= UrgentSeconds ? Theme.Health : Theme.Cream;
        if (seconds <= UrgentSeconds) Get<Animator>().Play("play");
    }

    public void StopAni()
    {
        Get<Animator>().Enabled = false;
        Node.Scale = Vector2.One;
    }

    protected override View Build() =>
        text = Caption(size: 64).Sized(100).Playing(new Clip(0.3f).Scale(1.2f, 1, Ease.OutBack));
}
