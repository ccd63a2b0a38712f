namespace Quenmar;

/// <summary>One line of the legend of survivor states.</summary>
public sealed class PioneerStateSurvivorStateItem : PoolObj
{
    /// <summary>The word by which the icons of each state are named.</summary>
    public static readonly IReadOnlyList<string> keyValues =
        ["Healthy", "Hungry", "Fatigued", "Depressed", "Cold", "Sick", "UnableToWork", "Vacancy"];

    public Label txtSurvivorState = null!, txtSurvivorDes = null!;

    /// <summary>The marks of the states, each named exactly by its word.</summary>
    public Widget[] SurvivorStateIcons = [];

    /// <summary>The pictures of a survivor, each with the words of the states that it serves in its name.</summary>
    public Widget[] SurvivorIcons = [];

    public PioneerState pioneerState { get; private set; }

    public void Init(PioneerState state)
    {
        pioneerState = state;
        txtSurvivorState.Text = $"{state}".AsLocalization();
        txtSurvivorDes.Text = $"{state}描述".AsLocalization();
        string word = keyValues[(int)state];
        foreach (Widget icon in SurvivorStateIcons)
            icon.SetActive(icon.Name == word);
        foreach (Widget icon in SurvivorIcons)
            icon.SetActive(icon.Name.Contains(word, StringComparison.Ordinal));
    }
}
