using TamHe.Game.Account.Creation;
using TamHe.Game.Account.Figures;

namespace TamHe.Game.Account.Profile;

/// <summary>Proposes another class with its skills, and changes to it for the price that the server names.</summary>
sealed partial class UIDoiClassPlayer : PopupBasic
{
    Json ListInfoSkill;
    int IndexClass;
    string? oldClass = "";

    // Null until the server has named it.
    float? _diamondChangeClass;

    string NewClass => PLAYER_CLASS.ListApiClass[IndexClass];

    public void ClickClass(int addIndex)
    {
        IndexClass = PLAYER_CLASS.Step(IndexClass, addIndex);

        // Forward, whichever arrow was pressed.
        if (NewClass == oldClass) IndexClass = PLAYER_CLASS.Step(IndexClass, 1);
        avatarClassNew.Sprite = SpriteManager.instance.GetClass(NewClass);
        txtClassNew.Text = PLAYER_CLASS.NameOf(NewClass);
        SetInfoSkill();
    }

    public async Task ClickDoiClass()
    {
        if (_diamondChangeClass is null && !await Load(GetPriceChangeClass)) return;

        var question = FormattableString.Invariant(
            $"Phí chuyển đổi {_diamondChangeClass} kim cương.\nBạn có chắc chắn muốn đổi class không?. ");
        Notice.Offer(Notice.Title, question, notice =>
        {
            notice.Close();
            return Submit(Swap);
        });
    }

    protected override void OnCreate() => GetSkill().Forget();

    protected override void OnShown()
    {
        oldClass = CharacterManager.Current.Class;
        avatarClass.Sprite = SpriteManager.instance.GetClass(oldClass);
        txtClass.Text = PLAYER_CLASS.NameOf(oldClass);
        ClickClass(0);
        GetPriceChangeClass().Forget();
    }

    async Task GetSkill()
    {
        ListInfoSkill = await CreationService.GetSkills();
        ClickClass(0);
    }

    async Task GetPriceChangeClass() => _diamondChangeClass = await ProfileService.GetClassPrice();

    void SetInfoSkill() => ButtonSkillInTaoNhanVat.ShowClass(btnSkills, NewClass, ListInfoSkill);

    async Task Swap()
    {
        await ProfileService.SwapClass(NewClass);

        // The change is paid for by now: the next fight needs the new skills even if the reload fails.
        SkillManager.instance.GetSkill(NewClass);
        await CharacterManager.instance.RefreshCharacter();
        UIInfoPlayer.instance.Refresh();
        Close();
    }
}
