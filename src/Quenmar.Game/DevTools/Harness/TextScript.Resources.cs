/*
 * Prints, adds and spends the colony's stock, burns and prints the bonfire's fuel, and tests
 * chosen trees and rocks. The stock's buttons share resourcesType and addResourceNum and pass
 * through HasResource, while spending also goes through TryUse. ChooseElements fills the elements
 * anew whenever the fields are read, so the same typed places can mean other trees once the camera
 * has moved.
 */
namespace Quenmar;

// The colony's stock, the bonfire's fuel, and the trees and rocks.
public sealed partial class TextScript
{
    public ResourcesType resourcesType;

    /// <summary>The trees and rocks to collect or test.</summary>
    public List<ResourceElement> elements = [];

    public void GetCurResourceNum()
    {
        if (HasResource())
            Log.Info($"{resourcesType}  {Build.GetResCount(resourcesType)}");
    }

    public void AddResource()
    {
        if (!HasResource())
            return;
        Build.AddRes(resourcesType, addResourceNum);
        Log.Info($"已经执行添加资源，添加资源数量为：{addResourceNum}");
    }

    public void UseResource()
    {
        if (TryUse())
            Log.Info($"已经执行使用资源，使用资源数量为：{addResourceNum}");
    }

    /// <summary>
    /// Spends just as UseResource does, but logs nothing on success.
    /// </summary>
    public void UseRes() => TryUse();

    public void GetBonfireData() =>
        Log.Info($"每分钟消耗木材数量：{Build.Bonfire.BurnMin} 当前木材数量：{Build.Bonfire.GetResourcesCount(ResourcesType.木材)}");

    /// <summary>Has the bonfire burn once.</summary>
    public void BonfireConsumResData() => Build.Bonfire.BurnRes();

    public void DoDeleteResource()
    {
        // An empty list yields null here, so Chosen shows its toast and nothing is collected.
        if (Chosen(elements.FirstOrDefault(), nameof(elements)))
            elements.ForEach(element => element.TestCollectSelf());
    }

    /// <summary>Prints whether the first of the elements is walled in.</summary>
    public void GetElementIsInit()
    {
        if (Chosen(elements.FirstOrDefault(), nameof(elements)))
            Log.Error(Build.IsInside(elements[0]).ToString());
    }

    private bool HasResource()
    {
        // Shows the toast itself, so callers only have to return on false.
        if (resourcesType == ResourcesType.None)
            Tip("未设置当前需要寻找的建筑资源");
        return resourcesType != ResourcesType.None;
    }

    private bool TryUse()
    {
        if (!HasResource())
            return false;
        // An amount equal to the stock passes: with 10 in stock, 10 can be used and 11 can't.
        if (Build.GetResCount(resourcesType) < addResourceNum)
        {
            Tip("资源不足");
            return false;
        }
        Build.UseRes(resourcesType, addResourceNum);
        return true;
    }

    /// <summary>Trees and rocks have no number that one could see, so they are counted outwards from the middle of the view.</summary>
    private string ChooseElements(List<int> places)
    {
        Vector3 middle = GameEntry.Camera.Node.Position;
        // Places count from 0 at the nearest, so 0 and 2 choose the nearest and the third nearest.
        // Inactive elements are dropped before the counting and take up no place, and a place past
        // the end matches nothing. Squared distances give the same order as real ones.
        elements = [.. Build.treeRes.Concat(Build.stoneRes)
            .Where(element => element.Node.ActiveSelf)
            .OrderBy(element => Vector3.DistanceSquared(element.Node.Position, middle))
            .Where((_, place) => places.Contains(place))];
        // Names each chosen kind once. With no match this is empty rather than null, so Press
        // still runs the button, and the Chosen checks catch the empty list.
        return string.Join(", ", elements.Select(element => HarnessField.NameOf(element.type)).Distinct());
    }

    private HarnessSection ResourceSection() => new(
        [
            HarnessField.Member<ResourcesType>(nameof(resourcesType), type => resourcesType = type),
            HarnessField.Number(nameof(addResourceNum), amount => addResourceNum = amount),
            HarnessField.Numbers(nameof(elements), ChooseElements),
        ],
        [GetCurResourceNum, AddResource, UseResource, UseRes, GetBonfireData, BonfireConsumResData, DoDeleteResource, GetElementIsInit]);
}
