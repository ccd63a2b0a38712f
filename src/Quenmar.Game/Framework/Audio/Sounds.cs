/*
 * Holds the names that callers pass to AudioManager.PlayMusic and PlaySound, which hand the string
 * unchanged to the world's audio. Each value is its identifier behind the prefix "YX_", so Die
 * gives "YX_Die", but nothing derives one from the other: renaming an identifier leaves the
 * requested name as it was. As constants they are copied into the code that uses them, so another
 * assembly must be rebuilt to see a changed value.
 */
namespace Quenmar;

/// <summary>The names of the music and of the sounds that the rules play.</summary>
public static class Sounds
{
    /// <summary>
    /// GameEntry.OnStart loops this one, after opening the loading panel.
    /// </summary>
    public const string BGM = "YX_BGM";
    public const string Appear = "YX_Appear";
    public const string Attack = "YX_Attack";
    public const string BuildAppear = "YX_BuildAppear";
    public const string BuildingFinish = "YX_BuildingFinish";
    public const string Button = "YX_Button";
    public const string Destroyed = "YX_Destroyed";
    public const string Die = "YX_Die";
    public const string Failure = "YX_Failure";
    public const string GetDiamonds = "YX_GetDiamonds";
    public const string GetDollar = "YX_GetDollar";
    public const string GetResources = "YX_GetResources";
    public const string GetTechnology = "YX_GetTechnology";
    public const string HomeLevelUp = "YX_HomeLevelUp";
    public const string InvasionStart = "YX_InvasionStart";
    public const string InvasionWarning = "YX_InvasionWarning";
    public const string Morning = "YX_Morning";
    public const string Move = "YX_Move";
    public const string NewStaff = "YX_NewStaff";
    public const string OpenChests = "YX_OpenChests";
    public const string ReadyAttack = "YX_ReadyAttack";
    public const string Report = "YX_Report";
    public const string ResistingFailure = "YX_ResistingFailure";
    public const string ResistingSuccess = "YX_ResistingSuccess";
    public const string StarBuilding = "YX_StarBuilding";
    public const string Successful = "YX_Successful";
    public const string TaskBox = "YX_TaskBox";
    public const string UIAppear = "YX_UIAppear";
    public const string UnlockResearch = "YX_UnlockResearch";
}
