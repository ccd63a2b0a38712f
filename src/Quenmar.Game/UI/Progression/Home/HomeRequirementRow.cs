namespace Quenmar;

/// <summary>One requirement of a home level: how near the colony is, and a shortcut while it falls short.</summary>
public sealed class HomeRequirementRow : Component
{
    public Label txtCurrent = null!, txtNeed = null!;
    public Image PartialBar = null!, FullBar = null!;
    public Button BtnGo = null!;

    /// <summary>The tick in the shortcut's place.</summary>
    public Widget Met = null!;

    public void Show(int have, float need)
    {
        bool met = have >= need;
        txtCurrent.Text = have.ToString();
        txtNeed.Text = FormattableString.Invariant($"{need}");
        PartialBar.FillAmount = have / need;
        PartialBar.SetActive(!met);
        BtnGo.SetActive(!met);
        FullBar.SetActive(met);
        Met.SetActive(met);
    }
}
