/*
 * Pairs a panel with its row type, which carries a reduce button.
 */
namespace Quenmar;

public sealed class UIMemberState : UIBase
{
    /// <summary>
    /// The result may be null, so check it before using the row.
    /// </summary>
    public Row? GetOneMemberStateBuildingItem() => null;

    public sealed class Row : Component
    {
        public Button btnReduce = null!;
    }
}
