/*
 * Gives this panel its own type, with all behaviour inherited from UIBase.
 */
namespace Quenmar;

public sealed class UIDataStatistics : UIBase;
