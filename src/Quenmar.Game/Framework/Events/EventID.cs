namespace Quenmar;

/// <summary>The game's broadcast events. Brackets give the payload.</summary>
public enum EventID
{
    /// <summary>Never sent.</summary>
    None,

    /// <summary>The text language changed.</summary>
    LanguageChanged,

    /// <summary>A currency changed.</summary>
    RefreshDataUI,

    /// <summary>A resource stock changed.</summary>
    RefreshResData,

    /// <summary>A task or stage was completed.</summary>
    RefreshTaskUI,

    /// <summary>A hero gained a level or rank.</summary>
    RefreshHero,

    /// <summary>[ResearchID] was unlocked or upgraded.</summary>
    RefreshResearch,

    /// <summary>Never sent.</summary>
    CompleteNewTask,

    /// <summary>The last task's reward was claimed.</summary>
    CompleteAllTask,

    /// <summary>[reward code, amount] is announced, to be credited when its flight lands.</summary>
    AddReward,

    /// <summary>The home level rose.</summary>
    RefreshHome,

    /// <summary>Day or night began; follows <see cref="SetNight"/>.</summary>
    DayChange,

    /// <summary>[house id] was moved.</summary>
    BuildMove,

    /// <summary>[house id, finished] an upgrade started or ended.</summary>
    BuildUpgrade,

    /// <summary>[house id, pending] a first construction started or ended.</summary>
    BuildUnlock,

    /// <summary>[house id, needs builders].</summary>
    BuildEmployee,

    /// <summary>[is the bonfire, house id] was wrecked, or hit while out of action.</summary>
    BuildDestroy,

    /// <summary>The number of standing buildings changed.</summary>
    BuildLimit,

    /// <summary>[house id] is to be removed.</summary>
    BuildDelete,

    /// <summary>A building gained work slots.</summary>
    BuildAddWork,

    /// <summary>[house id, show] its range circle.</summary>
    BuildRadius,

    /// <summary>[lacking, kind] of the bonfire's fuel: 0 wood, 1 ice, 3 neither.</summary>
    RefreshBonfireResInfo,

    /// <summary>[house id] has room for more builders.</summary>
    NpcCall,

    /// <summary>[survivor id, cause].</summary>
    NpcDead,

    /// <summary>Never sent.</summary>
    NpcStage,

    /// <summary>[assigned, survivor id, house id].</summary>
    NpcAssign,

    /// <summary>The movement boost began.</summary>
    NpcUpdateSpeed,

    /// <summary>[house id] is about to be announced as moved.</summary>
    NpcChangeDestination,

    /// <summary>The population changed.</summary>
    NpcNumChange,

    /// <summary>A survivor arrived.</summary>
    NewNpcCome,

    /// <summary>A survivor fell ill.</summary>
    NpcIll,

    /// <summary>A building was repaired.</summary>
    RefreshMemberStateBuildingItem,

    /// <summary>[MonsterType result] the fight is over.</summary>
    FireFinish,

    /// <summary>The raiders attack.</summary>
    FireStart,

    /// <summary>The attack's time ran out.</summary>
    FireTimeout,

    /// <summary>[MonsterType result] the fight is decided.</summary>
    ShowFireResult,

    /// <summary>[slot, added] the fight line-up changed.</summary>
    RefreshHeroSelect,

    /// <summary>[is day] true at dawn, false at dusk.</summary>
    SetNight,

    /// <summary>An invasion day dawned.</summary>
    StartMonstersAttack,

    /// <summary>A search for survivors began.</summary>
    ShowResearchTime,

    /// <summary>[notice] 0 lawmen come, 1 bounty hunters come, 2 won, 3 lost, 4 the attack begins.</summary>
    ShowMonsterTips,

    /// <summary>The avatar's respawn countdown moved.</summary>
    RefreshArthurTime,

    /// <summary>[parameter] the guide asks the main screen to show something.</summary>
    GuideShowUI,

    /// <summary>[on] the automatic survivor search.</summary>
    ShowAutoSearch,

    /// <summary>Plays the task box's flight.</summary>
    ShowTaskFly,

    /// <summary>[unit hash] a beast or the avatar died.</summary>
    AIDead,

    /// <summary>[false, MyIAPID] before a purchase is granted.</summary>
    IAPResultBeform,

    /// <summary>[success, MyIAPID] a purchase ended.</summary>
    IAPResultAfter,

    /// <summary>[reward code, amount] is announced inside the shop.</summary>
    IAPAddReward,
}
