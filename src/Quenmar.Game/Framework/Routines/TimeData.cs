/*
 * Holds string constants that can be passed as the name to Timer.RegisterLimitOne and
 * Timer.CancelByName, which match it together with an owner's hash.
 */
namespace Quenmar;

/// <summary>The names of the named timers.</summary>
public static class TimeData
{
    /// <summary>
    /// Through nameof each value equals its constant's own identifier, so no two can clash, and
    /// renaming a constant changes its string too. Two owners can use one name at the same time,
    /// because their hashes tell them apart.
    /// </summary>
    public const string Build_Destroy = nameof(Build_Destroy);
    public const string Npc_FollowTarget = nameof(Npc_FollowTarget);
    public const string Npc_FollowCheckTarget = nameof(Npc_FollowCheckTarget);
    public const string Npc_Attack = nameof(Npc_Attack);
    public const string Npc_NpcState = nameof(Npc_NpcState);
    public const string Npc_NpcStateDes = nameof(Npc_NpcStateDes);
    public const string Npc_ArmorHp = nameof(Npc_ArmorHp);
    public const string Npc_Hp = nameof(Npc_Hp);
    public const string Npc_Wander = nameof(Npc_Wander);
    public const string AI_FollowTarget = nameof(AI_FollowTarget);
    public const string AI_FollowCheckTarget = nameof(AI_FollowCheckTarget);
    public const string Enemy_Cruel = nameof(Enemy_Cruel);
    public const string Enemy_Attack = nameof(Enemy_Attack);
    public const string Enemy_Scare = nameof(Enemy_Scare);
    public const string Enemy_CheckDistance = nameof(Enemy_CheckDistance);
    public const string Beast_Hurt = nameof(Beast_Hurt);
    public const string Beast_FindNpc = nameof(Beast_FindNpc);
    public const string Beast_Attack = nameof(Beast_Attack);
}
