namespace Quenmar;

/// <summary>The iron mine, which stands on a dig site and rests while its store is full.</summary>
public sealed class IronMinePlant() : Producer(ResourcesType.铁矿)
{
    private const int FirstLevelWithMachine = 3;

    /// <summary>The root of the model.</summary>
    public Node? modle;

    /// <summary>The machine of each level that has one.</summary>
    public Node[] Models = [];

    public override void RefreshModel()
    {
        base.RefreshModel();
        ShowOnly(Models, Level - FirstLevelWithMachine);
    }

    public override bool CanAddWorkTime(int index) => !IsStoreFull;
}
