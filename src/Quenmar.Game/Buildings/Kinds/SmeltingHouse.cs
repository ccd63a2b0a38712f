namespace Quenmar;

/// <summary>The smelting house, which smelts iron ore into ingots.</summary>
public sealed class SmeltingHouse() : FetchingStation(ResourcesType.铁矿, ResourcesType.铁锭)
{
    private const int LastLevelWithFurnace = 3;
    private const string SmeltState = "Smelter";

    /// <summary>Has a child for each level: the iron block that a smelt leaves.</summary>
    public Node tiekKuaiShow = null!;

    /// <summary>Has a child for each slot: the iron block that its worker has laid down.</summary>
    public Node tieKuai = null!;

    /// <summary>Where the ore is handed over at each level.</summary>
    public Node[] GetResPos = [];

    /// <summary>The furnace's model at each level that has one.</summary>
    public Node[] Modles = [];

    public Animator animator = null!;

    /// <summary>Whether the last smelt has ended, so that its iron can be taken.</summary>
    public bool IsLv5WaitIorn;

    private Tween? tweener;

    /// <summary>Whether a smelt is running.</summary>
    public bool IsPlaying { get; private set; }

    public Node CurGetResPos => GetResPos[Level - 1];

    public override void RefreshModel()
    {
        base.RefreshModel();
        ShowOnly(Modles, Level - 1);
        if (Modles.Length < Level)
            Modles.FirstOrDefault()?.Parent?.SetActive(false);
        PlayLevelEffect("TX_Pr_SmeltingFire");
        if (Level <= LastLevelWithFurnace)
            PlayLevelEffect("TX_Pr_YLWLV");
    }

    public override void ExitItPoint_Work(int index)
    {
        base.ExitItPoint_Work(index);
        SetTieKuaiState(false);
        SetTieKuai(index, false);
    }

    public override void OnRecycle()
    {
        tweener?.Kill();
        IsPlaying = false;
        base.OnRecycle();
    }

    /// <summary>Shows or hides the iron block that a smelt leaves.</summary>
    public void SetTieKuaiState(bool value) => ShowOnly(tiekKuaiShow.Children, value ? Level - 1 : -1);

    /// <summary>Shows or hides a slot's iron block.</summary>
    public void SetTieKuai(int index, bool State) => ShowProp(tieKuai, index, State);

    public float GetAnimatorLength(string name) => Level == 0 ? 0 : LengthOf(animator, name);

    /// <summary>Smelts once; the upper levels have no furnace to watch and are done at once.</summary>
    public void PlayOnceAnima()
    {
        if (Level == 0 || IsPlaying)
            return;
        if (Level > LastLevelWithFurnace)
        {
            EndSmelt();
            return;
        }

        IsLv5WaitIorn = false;
        IsPlaying = true;
        animator.Restart(SmeltState);
        float length = GetAnimatorLength(SmeltState);
        string pouring = "TX_Pr_LiquidIron" + Level;
        tweener?.Kill();
        tweener = this.Delay2Do(length / 2, () => effects.PlayVFX(pouring));
        After(length, () =>
        {
            EndSmelt();
            effects.StopVFX(pouring);
        });
    }

    private void EndSmelt()
    {
        IsLv5WaitIorn = true;
        IsPlaying = false;
        SetTieKuaiState(true);
    }
}
