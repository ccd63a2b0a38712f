/*
 * Gives hero cards and rewards, opens panels, starts guides and stores a list of numbers under a
 * typed key, each from a button of the harness. ProgressSection and SaveSection bind the inputs to
 * the fields here, and Press reads them before the button runs. Methods that can't work without an
 * input check it first, often through Chosen, which names the missing field in a toast. The others
 * pass on a single call, event or flag.
 */
namespace Quenmar;

// Heroes, rewards, guides, panels and the saved lists.
public sealed partial class TextScript
{
    /// <summary>The state of the figure on the harness's page that <see cref="TestSkeletonGraphic"/> plays.</summary>
    public const string TestState = "newyearskipshop";

    private const int TestReward = 5;

    public HeroID heroID;

    /// <summary>The number of cards to give.</summary>
    public int AddCarNum;

    public ChestType chestType;

    /// <summary>The reward code of the fifth test reward.</summary>
    public int ResType;

    /// <summary>
    /// While this is null, TestSkeletonGraphic only shows the toast.
    /// </summary>
    public Figure? figure;

    /// <summary>The save key of a list of numbers.</summary>
    public string key = "";

    public List<int> npcIds = [];

    /// <summary>The shop's chests.</summary>
    public enum ChestType
    {
        /// <summary>Normal.</summary>
        普通宝箱,

        /// <summary>Rare.</summary>
        稀有宝箱,

        /// <summary>Golden.</summary>
        黄金宝箱,
    }

    /// <summary>Gives the chosen hero cards.</summary>
    public void AddHeroCar()
    {
        // The hero is checked before the count, so with neither set only the toast about the hero
        // appears. A count that isn't positive is turned into null, the one value that Chosen
        // refuses: 0 gives a toast, 5 goes on.
        if (heroID == HeroID.None)
            Tip("请先选择英雄");
        else if (Chosen(AddCarNum > 0 ? AddCarNum : null, nameof(AddCarNum)))
            GiveCards(GameEntry.Data.GetHeroData(heroID));
    }

    /// <summary>Gives every hero cards.</summary>
    public void AddAllHeroCar()
    {
        if (Chosen(AddCarNum > 0 ? AddCarNum : null, nameof(AddCarNum)))
            GameEntry.Data.GetAllHeroData().ForEach(GiveCards);
    }

    /// <summary>
    /// The last arm takes 黄金宝箱 and any undefined value. Its cast gives the arms a common type,
    /// which the switch expression needs because the panels' types differ.
    /// </summary>
    public void OpenChest() => _ = chestType switch
    {
        ChestType.普通宝箱 => GameEntry.UI.OpenUI<UINormalChest>(),
        ChestType.稀有宝箱 => GameEntry.UI.OpenUI<UIRareChest>(),
        _ => (UIBase?)GameEntry.UI.OpenUI<UIGoldenChest>(),
    };

    /// <summary>Announces five rewards, which fly to their counters.</summary>
    public void AnimaFly()
    {
        // Checked before the loop, so that a code without an icon stops all five rewards and not
        // just the last.
        if (!Chosen(RewardCode.Icon(ResType), nameof(ResType)))
            return;
        // A ResType equal to one of the four fixed codes is announced twice, as each entry sends
        // its own event.
        foreach (int code in (int[])[RewardCode.Food, RewardCode.Money, RewardCode.Diamonds, RewardCode.ResearchPoints, ResType])
            Send(EventID.AddReward, code, TestReward);
    }

    public void AddHomeLevel() => GameEntry.Data.AddHomeLevel();

    public void TaskFly() => Send(EventID.ShowTaskFly);

    public void TestSearchAnima() => Send(EventID.ShowResearchTime);

    public void OpenUI() => GameEntry.UI.OpenUI<UIPioneerState>();

    public void OpenAd() => GameEntry.UI.OpenUI<UISupplyCreate>();

    public void TestTechnologyGuidance() => Build.CreateBox_Technology(isGuide: true);

    public void TestTemperatureGuidance() => GameEntry.Guide.IsStartTemperatureGuidance1 = true;

    public void TestMoodGuidance() => GameEntry.Guide.IsStartMoodGuidance1 = true;

    public void TestSkeletonGraphic()
    {
        if (Chosen(figure))
            figure.Play(TestState);
    }

    /// <summary>
    /// Only the key is checked, so an empty npcIds is stored too.
    /// </summary>
    public void SetTestListInfo()
    {
        if (HasListKey())
            GameEntry.GameData.SetList(key, npcIds);
    }

    public void GetTestListInfo()
    {
        if (!HasListKey())
            return;
        List<int> saved = GameEntry.GameData.GetList<int>(key);
        saved.ForEach(number => Log.Error(number.ToString()));
        // The count is appended to the key without a space: three numbers under "abc" print
        // "abc3".
        Log.Error(key + saved.Count);
    }

    /// <summary>
    /// Turns an empty key into null for Chosen. The name is passed by hand, since the toast would
    /// otherwise quote the whole conditional expression.
    /// </summary>
    private bool HasListKey() => Chosen(key.Length > 0 ? key : null, nameof(key));

    private void GiveCards(HeroData hero)
    {
        hero.AddCard(AddCarNum);
        Log.Error($"{hero.H_ID}添加{AddCarNum}张卡片成功");
    }

    /// <summary>
    /// The callback of ResType stores the number before it tests it. Above RewardCode.Last it
    /// returns null, and Press then refuses every button of the harness, not only those of this
    /// section, until the input is corrected.
    /// </summary>
    private HarnessSection ProgressSection() => new(
        [
            HarnessField.Member<HeroID>(nameof(heroID), hero => heroID = hero),
            HarnessField.Number(nameof(AddCarNum), cards => AddCarNum = cards),
            HarnessField.Member<ChestType>(nameof(chestType), chest => chestType = chest),
            HarnessField.Number(nameof(ResType), $"1-{RewardCode.Last}", code => (ResType = code) <= RewardCode.Last ? "" : null),
        ],
        [
            AddHeroCar, AddAllHeroCar, OpenChest, AnimaFly, AddHomeLevel, TaskFly, TestSearchAnima, OpenUI, OpenAd, TestTechnologyGuidance,
            TestTemperatureGuidance, TestMoodGuidance,
        ]);

    private HarnessSection SaveSection() => new(
        [
            HarnessField.Word(nameof(key), text => key = text),
            HarnessField.Numbers(nameof(npcIds), numbers =>
            {
                // The list is replaced, not added to. An empty string counts as valid input,
                // whereas null would make Press refuse.
                npcIds = numbers;
                return "";
            }),
        ],
        [SetTestListInfo, GetTestListInfo, TestSkeletonGraphic]);
}
