/*
 * Turns changes of health and mana into new bar values and floating texts. The two setters take
 * the difference from what the bar holds, choose a text by its sign and then store the new value.
 * ShowDamage and ShowNoiTaiBuff compose the markup, and both end in Float, which puts a pooled
 * text under tfCanvas.
 */
namespace TamHe.Game.Account.Figures;

partial class PlayerUI
{
    static readonly Template objShowTextDamge = Template.Of<ShowTextDamage>();

    public void SetValueHP(long newHealth, bool iCrit)
    {
        // The bar is the only record of the old value, so it is read here and written last: 500 to
        // 380 gives -120, a red number and a flinch. iCrit matters only for a loss.
        var change = newHealth - sliderHP.GetValue();
        if (change == 0) return;
        if (change < 0)
        {
            ShowDamage(change, iCrit);
            PlayHit();
        }
        else ShowNoiTaiBuff(Figures.ShowNoiTaiBuff.Gain, $"<color=green>+{change}", "");
        sliderHP.SetValue(newHealth);
    }

    public void SetValueMP(int newValue)
    {
        var change = newValue - sliderMP.GetValue();
        if (change == 0) return;
        if (change > 0) ShowNoiTaiBuff(Figures.ShowNoiTaiBuff.Gain, $"<color=blue>+{change}", "");
        else ShowNoiTaiBuff(Figures.ShowNoiTaiBuff.Loss, $"<color=blue>{change}", "");
        sliderMP.SetValue(newValue);
    }

    public void SetMissDamage(bool value)
    {
        if (value) ShowNoiTaiBuff(Figures.ShowNoiTaiBuff.Loss, "<color=#ebedeb>NÉ", "");
    }

    /// <summary>The amount passes through a float and is rounded half to even, so a huge one loses its last digits.</summary>
    public void ShowDamage(long dame, bool IsCirt)
    {
        // A float has 24 significant bits, so 16777217 is shown as 16777216.
        var shown = (long)MathF.Round(dame);
        var size = IsCirt ? "<size=0.3><sprite name=Icon_Crit> " : "<size=0.25>";
        Float("ShowTextDamage", objShowTextDamge, size + (shown > 0 ? $"<color=green>+{shown}" : $"<color=red>{shown}"));
    }

    public void ShowNoiTaiBuff(string? keySkill, string value, string iconNoiTai)
    {
        // A key that finds no template shows nothing.
        if (ScripTableManager.instance.GetSkill(keySkill) is { } template)
            Float("ShowNoiTaiBuff", template, $"{value} {iconNoiTai}");
    }

    void Float(string poolKey, Template template, string text)
    {
        // A shield or a block of ice may have been put on the fighter since.
        tfCanvas.BringToFront();
        // Place and scale are set on each use, so nothing depends on how the node's last use left
        // them.
        var floating = PoolManager.instance.CreateObj(poolKey, template, tfCanvas);
        (floating.Position, floating.Scale) = (Vector2.Zero, Vector2.One);
        floating.Get<FloatingText>().txtText.Text = text;
    }
}
