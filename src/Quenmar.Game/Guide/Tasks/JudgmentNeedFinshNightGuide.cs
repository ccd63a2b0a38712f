namespace Quenmar;

/// <summary>Whether the night guide's beast is dead.</summary>
public sealed class JudgmentNeedFinshNightGuide : ConditionTask
{
    protected override bool Holds() => AIManager.Existing?.GuideBeast is { IsDead: true };
}
