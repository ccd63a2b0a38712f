/*
 * Shows the icon and count of one stock, and opens the statistics panel on a click.
 */
namespace Quenmar;

/// <summary>One row of the main screen's list of stocks.</summary>
public sealed class UIMain_Resource : Component
{
    public Image imgIcon = null!;
    public Label texCount = null!;

    public ResourcesType type { get; private set; }

    public void Init(ResourcesType resource, int count)
    {
        // Refreshing the same resource changes just the number and skips the icon's lookup.
        if (type != resource)
            imgIcon.Sprite = RewardCode.Sprite((int)resource);
        type = resource;
        texCount.Text = count.int2String();
    }

    public void OnBtnDataStatisticsClicked() => UIMain.OpenPanel<UIDataStatistics>();
}
