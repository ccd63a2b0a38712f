/*
 * Raises a survivor's needs over time, shows them as an icon and sometimes a complaint, and kills
 * the survivor once one goes too far. The numbers live in the save under the unit's Keys, so
 * Become must have set those before a need is read. TickNeeds drives the work: one counter, Index,
 * spaces out the consuming, the icon, the warmth check and the death check. The warmth check
 * leaves exitOxy behind for the next choice of icon and feeds the illness value, which can lead to
 * the roll for illness.
 */
using System.Collections;

namespace Quenmar;

// The survivor's needs, illness and death.
public sealed partial class NPC
{
    /// <summary>
    /// Both the interval in ticks and the multiplier in Consume, so a change alters how often needs
    /// are charged but not their average rate.
    /// </summary>
    private const int ConsumeEvery = 6;
    private const int IconEvery = 2;
    /// <summary>
    /// Doubles as the illness added per check outside the warmth: from 0, the 15th such check
    /// reaches 60 and allows the roll, and the 30th reaches 120, which kills.
    /// </summary>
    private const int WarmthEvery = 4;
    private const int DeathEvery = 5;
    private const float IllnessChance = 0.3f;

    /// <summary>
    /// Runs for survivors only. Become and OnRecycle stop it, or a reused unit would be ticked by
    /// two loops.
    /// </summary>
    private Routine? IeUpdateNpcState;
    private int Index;

    /// <summary>Whether the survivor was found outside the bonfire's warmth since its icon was last chosen.</summary>
    private bool exitOxy;

    // Each complaint is offered once in the life of the pooled object, and only one shows at a time.
    private bool IsShowHungry, IsShowWeary, IsShowUnHappy, IsShowHot, IsShowNow;

    public float CurHungerValue { get => Save.GetFloat(Keys.Hunger, 0); set => Save.SetFloat(Keys.Hunger, value); }
    public float CurWearyValue { get => Save.GetFloat(Keys.Weariness, 0); set => Save.SetFloat(Keys.Weariness, value); }
    public float BodyTemperatureValue { get => Save.GetFloat(Keys.Temperature, 0); set => Save.SetFloat(Keys.Temperature, value); }
    public float MoodValue { get => Save.GetFloat(Keys.Mood, 0); set => Save.SetFloat(Keys.Mood, value); }
    public float CurIllValue { get => Save.GetFloat(Keys.Illness, 0); set => Save.SetFloat(Keys.Illness, value); }
    public float ComfortValue { get => Save.GetFloat(Keys.Comfort, 0); set => Save.SetFloat(Keys.Comfort, value); }
    public float IllTime { get => Save.GetFloat(Keys.IllTime, 0); set => Save.SetFloat(Keys.IllTime, value); }
    public bool IsIll { get => Save.GetBool(Keys.IsIll, false); set => Save.SetBool(Keys.IsIll, value); }

    /// <summary>Whether the survivor's one roll for illness has been made.</summary>
    public bool IsIllJudge { get => Save.GetBool(Keys.IsIllJudge, false); set => Save.SetBool(Keys.IsIllJudge, value); }

    /// <summary>Combat hit points, which only fighters have.</summary>
    public float CurLiveValue { get => Save.GetFloat(Keys.HitPoints, 0); set => Save.SetFloat(Keys.HitPoints, value); }

    /// <summary>
    /// The limit itself counts: hunger of 49.9 is not yet urgent, 50 is.
    /// </summary>
    public bool IsHunger => CurHungerValue >= NeedLimits.Urgent;
    public bool IsWeary => CurWearyValue >= NeedLimits.Urgent;
    public bool IsHot => BodyTemperatureValue >= NeedLimits.Urgent;
    public bool IsUnHappy => MoodValue >= NeedLimits.Urgent;

    /// <summary>Whether a need has reached the value that kills.</summary>
    public bool IsDead => FatalNeed() is not null;

    /// <summary>Whether the unit has no combat hit points.</summary>
    public bool IsDead_Fire => CurLiveValue <= 0;

    /// <summary>
    /// While this gate is closed, time outside the warmth adds no illness and IllTime stands still.
    /// </summary>
    private static bool IllnessIsOpen => TrainGates.IsOpen(TrainGates.Illness);

    public void DoEat(float amount) => CurHungerValue -= amount;

    /// <summary>Lifts the survivor's mood, as coffee does.</summary>
    public void DoDealUnHealth(float amount) => MoodValue -= amount;

    public void DoCoolDown(float amount) => BodyTemperatureValue -= amount;

    public void DoDie()
    {
        if (CurHeroID == HeroID.金甲勇士)
            GameEntry.AI.DoDieHero(CurHeroID);
        else
            GameEntry.AI.DoDie(ID);
    }

    /// <summary>Removes the unit and announces its death.</summary>
    public void DieOf(int cause)
    {
        // Copied first, so that the event names the dead unit even if ID changes during DoDie.
        int id = ID;
        DoDie();
        GameEntry.Event.Send(EventID.NpcDead, id, cause);
    }

    /// <summary>The death check.</summary>
    public void UpdateState()
    {
        if (FatalNeed() is { } cause)
            DieOf(cause);
    }

    /// <summary>Chooses the icon over the survivor's head, and perhaps a complaint to go with it.</summary>
    public void UpdateNpcState()
    {
        // Between the teardown of one behaviour and the delayed start of the next there is no
        // action; the icon and exitOxy then wait for a later call.
        if (curNpcAction is not { } action)
            return;
        int icon = action.CanShowNpcState(StateIcon.None) ? StateIcon.None : ChooseIcon(action);
        // Each choice uses the flag up, and CheckWarmth runs after it in a tick: set at tick 4,
        // the flag can show at 6, is gone at 8, and is set anew at the end of 8 if the survivor is
        // still outside.
        exitOxy = false;
        _tips.ShowNpcState(icon);
        ShowText(icon);
    }

    public void ShowText(int state)
    {
        if (state == StateIcon.None || IsShowNow)
            return;
        bool speaks = World.Random.Value > 0.5f;
        // The offer is spent even when the toss says no: a first hunger with a toss of 0.4 stays
        // silent and still marks the hunger complaint as offered.
        bool isNew = state switch
        {
            StateIcon.Hungry => Offer(ref IsShowHungry),
            StateIcon.Weary => Offer(ref IsShowWeary),
            StateIcon.Unhappy => Offer(ref IsShowUnHappy),
            StateIcon.Hot => Offer(ref IsShowHot),
            _ => false,
        };
        IsShowNow = speaks && isNew;
        if (IsShowNow)
            _tips.ShowNpcStateDes(state, () => IsShowNow = false);
    }

    private static bool Offer(ref bool offered)
    {
        bool isNew = !offered;
        offered = true;
        return isNew;
    }

    private IEnumerator TickNeeds()
    {
        // A survivor who steps out already dying must be on the roster before it can be struck off.
        yield return null;
        while (true)
        {
            if (Index % ConsumeEvery == 0)
                Consume();
            if (Index % IconEvery == 0)
                UpdateNpcState();
            if (Index % WarmthEvery == 0)
                CheckWarmth();
            if (Index % DeathEvery == 0 && Node.ActiveInScene)
                UpdateState();
            Index++;
            yield return CoroutineManager.Staggered(1);
        }
    }

    private void Consume()
    {
        // The guide, the night and having no workplace all stop the needs from growing here.
        if (GameEntry.IsInGuide || !GameEntry.Time.IsDay || HouseID == 0)
            return;
        AIManager colony = GameEntry.AI;
        BuildManager builds = GameEntry.Build;
        colony.SetHungerValue(ID, ConsumeEvery * builds.GetHungerConsume(HouseID));
        colony.SetWearyValue(ID, ConsumeEvery * builds.GetWearyConsume(HouseID));
        colony.SetBodyTemperatureValue(ID, ConsumeEvery * builds.GetBodyTemperatureConsume(HouseID));
        colony.SetMoodValue(ID, ConsumeEvery * builds.GetMoodConsume(HouseID));
    }

    private void CheckWarmth()
    {
        if (HouseID == 0)
            return;
        if (GameEntry.AI.IsExitOxg(Node.Position, GameEntry.Build.CurOxygenRange(true) * 0.5f))
            DoExitOxg(WarmthEvery);
        if (!GameEntry.IsInGuide)
            DoIll();
    }

    /// <summary>What standing outside the bonfire's warmth does to the survivor.</summary>
    private void DoExitOxg(float amount)
    {
        // Past this line only illness, the one need raised below, can turn fatal, which is why the
        // last check can name it as the cause.
        if (IsDead)
            return;
        exitOxy = true;
        if (IllnessIsOpen)
            CurIllValue += amount;
        if (CurIllValue >= NeedLimits.IllnessRoll && !IsIllJudge)
            RollIllness();
        if (IsDead)
            DieOf(DeathCause.Illness);
    }

    private void RollIllness()
    {
        // Saved before the outcome is known, so the roll is never repeated. With a healer whose
        // value is 0.5, 0.3 × 0.5 = 0.15 of those rolled stay ill.
        IsIllJudge = true;
        IsIll = World.Random.Chance(IllnessChance);
        if (!IsIll)
            return;
        HeroData healer = GameEntry.Data.GetHeroData(HeroID.神医);
        if (healer.IsUnlock && World.Random.Chance(healer.CurValue))
        {
            IsIll = false;
            GameEntry.AI.GetHeroBuH_ID(HeroID.神医)?.curNpcAction?.PlayFVX = true;
        }
        else
        {
            GameEntry.Event.Send(EventID.NpcIll);
        }
    }

    private void DoIll()
    {
        // The counter moves only if the tests before it hold. From 0, the 30th check while ill
        // kills, which is 120 ticks at one check in four.
        if (IsIll && !IsDead && IllnessIsOpen && ++IllTime >= NeedLimits.FatalIllTime)
            DieOf(DeathCause.Illness);
    }

    /// <summary>
    /// The first match names the cause: hunger at 100 and weariness at 130 together give Hunger.
    /// Null means that nothing is fatal yet.
    /// </summary>
    private int? FatalNeed() =>
        CurHungerValue >= NeedLimits.Fatal ? DeathCause.Hunger
        : CurWearyValue >= NeedLimits.FatalWeariness ? DeathCause.Exhaustion
        : BodyTemperatureValue >= NeedLimits.Fatal ? DeathCause.Heat
        : MoodValue >= NeedLimits.Fatal ? DeathCause.Despair
        : CurIllValue >= NeedLimits.FatalIllness ? DeathCause.Illness
        : null;

    private int ChooseIcon(NPCAction action)
    {
        // Comes before the other needs and, unlike them, shows for workers at the bonfire too.
        if (IsHunger && action.CanShowNpcState(StateIcon.GoingToEat))
            return StateIcon.GoingToEat;
        int need = IsHot && action.CanShowNpcState(StateIcon.Hot) ? StateIcon.Hot
            : IsUnHappy && action.CanShowNpcState(StateIcon.Unhappy) ? StateIcon.Unhappy
            : IsHunger && action.CanShowNpcState(StateIcon.Hungry) ? StateIcon.Hungry
            : IsIll && action.CanShowNpcState(StateIcon.Ill) ? StateIcon.Ill
            : IsWeary && action.CanShowNpcState(StateIcon.Weary) ? StateIcon.Weary
            : StateIcon.None;
        if (need != StateIcon.None && HouseID != GameEntry.Build.Bonfire.HouseID)
            return need;
        return exitOxy ? StateIcon.OutsideWarmth : StateIcon.None;
    }
}
