/*
 * Serves as the panel that task guidance opens and asks to slide to a building kind.
 */
namespace Quenmar;

public sealed class UIConstruction : UIBase
{
    public void SlideToItem(BuildingID id) { }
}
