/*
 * Carries out the side effects that a guide's tree names by number. DoAction casts the number to
 * GuideAction and passes the work to the AI, level, build or interface managers, or to ShowStandIn
 * for the two figures by the bonfire. SetTarget stores a node in Target, while its overload for a
 * number only logs. A number without an action is logged with the current guide and raises no
 * exception.
 */
namespace Quenmar;

// The numbered side effects that the guides' trees ask for.
public sealed partial class GuideManager
{
    public const int GrantedWood = 20;

    /// <summary>The name by which the hero guide finds the master builder in the camp.</summary>
    public const string GuideHeroName = "GuideHero";

    private const float StandInLingers = 0.1f;

    /// <summary>Runs the <see cref="GuideAction"/> of this number.</summary>
    public void DoAction(int index)
    {
        switch ((GuideAction)index)
        {
            case GuideAction.ShowGloomyStandIn:
                ShowStandIn(GuideID.MoodGuidance_1, true);
                break;
            case GuideAction.ShowHotStandIn:
                ShowStandIn(GuideID.TemperatureGuidance_1, true);
                break;
            case GuideAction.CreateMasterBuilder:
                GameEntry.AI.CreateHero(HeroID.建筑大师);
                // Follows the creation so that there is a hero to find; if the lookup gives null,
                // the assignment is skipped.
                GameEntry.AI.GetHeroBuH_ID(HeroID.建筑大师)?.Node.Name = GuideHeroName;
                break;
            case GuideAction.StartInvasion:
                GameEntry.AI.ChangeCombatDay(true);
                GameEntry.AI.CheckCombatDay();
                break;
            case GuideAction.RestartIdleStones:
                GameEntry.Level.SetLevelExeTime();
                break;
            case GuideAction.HideGloomyStandIn:
                // The bonfire and its figure are looked up when the delay ends and not now, so a
                // camp that has gone in the meantime does no harm.
                this.Delay2Do(StandInLingers, () => ShowStandIn(GuideID.MoodGuidance_1, false));
                break;
            case GuideAction.HideHotStandIn:
                this.Delay2Do(StandInLingers, () => ShowStandIn(GuideID.TemperatureGuidance_1, false));
                break;
            case GuideAction.GrantWood:
                GameEntry.Build.AddRes(ResourcesType.木材, GrantedWood);
                break;
            case GuideAction.CreateBeast:
                GameEntry.AI.GuideCreateBeast();
                break;
            case GuideAction.StockFireWithWood:
                Bonfire fire = GameEntry.Build.Bonfire;
                // The reserve is added to what the fire already holds. If the reserve were 10
                // minutes and BurnMin 3, this would add 30 wood.
                fire.AddResource(ResourcesType.木材, Bonfire.StokersReserveMinutes * fire.BurnMin);
                break;
            case GuideAction.StockFireWithIce:
                GameEntry.Build.Bonfire.FillWith(ResourcesType.冰);
                break;
            case GuideAction.ClosePointer:
                GameEntry.UI.CloseUI<UIFinger>();
                break;
            // Casting an int to an enum accepts any number, so this case catches those without a
            // member, such as 2. Nothing, 1000, matches no case and passes without a log entry.
            case not GuideAction.Nothing:
                LogUnknown(nameof(DoAction), index);
                break;
        }
    }

    /// <summary>Chooses a numbered target, of which there are none so far.</summary>
    public void SetTarget(int index) => LogUnknown(nameof(SetTarget), index);

    public void SetTarget(Node target) => Target.Value = target;

    /// <summary>Shows or hides the figure by the bonfire who acts out a guide's complaint.</summary>
    private static void ShowStandIn(GuideID id, bool shown)
    {
        // Does nothing while there is no build manager, bonfire or figure. An id other than
        // MoodGuidance_1 selects the temperature figure, so callers should pass only the two ids
        // used above.
        if (BuildManager.Existing?.Bonfire is { } bonfire)
            (id == GuideID.MoodGuidance_1 ? bonfire.FakeMoodGuideNPC : bonfire.FakeTemperatureGuideNPC)?.SetActive(shown);
    }

    private void LogUnknown(string operation, int index) =>
        Log.Error($"GuideManager {operation} GuideID:{curGuidID},targetIndex{index} 没有找到对应的方法");
}
