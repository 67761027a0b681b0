namespace TamHe.Game.Battle.Match;

/// <summary>The number in the turn timer. It turns red and beats in the last seconds.</summary>
sealed class TxtTimeDown : Component
{
    const int UrgentSeconds = 3;

    Label text = null!;

    public void SetTime(int seconds)
    {
        text.Text = seconds.ToString();
        text.Color = seconds <= UrgentSeconds ? Theme.Health : Theme.Cream;
        if (seconds <= UrgentSeconds) Get<Animator>().Enabled = true;
        else StopAni();
    }

    public void StopAni()
    {
        Get<Animator>().Enabled = false;
        Node.Scale = Vector2.One;
    }

    protected override View Build() => text = Caption(size: 64).Sized(100).Pulsing(0.12f, 0.5f);
}
