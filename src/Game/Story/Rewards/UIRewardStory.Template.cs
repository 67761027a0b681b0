using TamHe.Game.Battle.Result;

namespace TamHe.Game.Story.Rewards;

[Template("Prefabs/UI/RewardStory/")]
partial class UIRewardStory
{
    Label txtGold = null!, txtExp = null!, txtDiamond = null!;
    View transItemCollect = null!, shelf = null!;

    protected override View Build() =>
        Dialog("Phần thưởng",
            Treasure(),
            Row(
                Amount("inline/GOLD", txtGold = Caption("0", 42)),
                Amount("inline/DIAMOND", txtDiamond = Caption("0", 42)),
                Amount("story/rewards/exp", txtExp = Caption("0", 42))).Spaced(14),
            shelf = Well(Scroll(transItemCollect = Row().Spaced(12).Padded(8, 10), horizontal: true).High(ItemCollect.Size.Y + 20)),
            Button("Nhận", Close));

    protected static Node Treasure() =>
        Group(
            Icon("ui/kit/rays", 560).Tinted(Theme.Gold).Spinning(18),
            Picture("story/rewards/tray").Bobbing(10)).Sized(560, 330);

    static Image Amount(string icon, Label amount) =>
        Picture("ui/kit/plaque").Sized(258, 104).Holding(
            Icon(icon, 72).Pin(Anchor.Left, 16),
            amount.OneLine().Fill(90, 0, 22, 2));
}
