namespace Quenmar;

// The operator, who leaves the map on arriving and is shown as a figure in the tower until night.
public abstract partial class DefenceTower
{
    private float _figureLift;

    /// <summary>The figure that acts.</summary>
    protected virtual Animator Figure => animator_Npc[0];

    protected virtual string IdleClip => "Idle";

    /// <summary>Whether the top level's model has its floor one unit higher.</summary>
    protected virtual bool StandsHigherAtTopLevel => false;

    public override void RefreshModel()
    {
        base.RefreshModel();
        float lift = StandsHigherAtTopLevel && GameEntry.Build.IsMaxLevel(HouseID) ? 1f : 0f;
        foreach (Animator figure in animator_Npc)
            figure.Node.LocalPosition += Vector3.UnitY * (lift - _figureLift);
        _figureLift = lift;
    }

    /// <summary>Strikes the pose between fights.</summary>
    protected virtual void PlayIdle()
    {
        if (HasOperator)
            Figure.Restart(IdleClip);
    }

    /// <summary>Shows, of a list with one model for each level, only that of the current level.</summary>
    protected void ShowLevelPart(Node[] parts)
    {
        for (int i = 0; i < parts.Length; i++)
            parts[i].SetActive(i == Level - 1);
    }

    protected override void ShowOperator()
    {
        ShowFigures(HasOperator);
        foreach (Animator figure in animator_Npc)
        {
            figure.Node.Descendant(b_Data.PrefabProfession)?.SetActive(!OperatorIsHero);
            if (b_Data is { CanBeHero: true, HeroProfession: { } heroLook })
                figure.Node.Descendant(heroLook)?.SetActive(OperatorIsHero);
        }
        PlayIdle();
    }

    protected override void LetOut(RecordNPC_S record)
    {
        ShowFigures(false);
        base.LetOut(record);
    }
}
