/*
 * Numbers the invasions so that Level_n is n and its row lies at index n - 1. Loading compares
 * these names with the table's row IDs in order, so a member added, renamed or moved here needs
 * the same change in the table.
 */
namespace Quenmar;

/// <summary>The invasions, in the order in which they come.</summary>
public enum MonsterID
{
    /// <summary>
    /// Holds number 0 so that Level_1 is 1; a lookup with it is logged and gets the first row.
    /// </summary>
    None,
    Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9, Level_10,
    Level_11, Level_12, Level_13, Level_14, Level_15, Level_16, Level_17, Level_18, Level_19, Level_20,
    Level_21, Level_22, Level_23, Level_24, Level_25, Level_26, Level_27, Level_28, Level_29, Level_30,
    Level_31, Level_32, Level_33, Level_34, Level_35, Level_36, Level_37, Level_38, Level_39, Level_40,
    Level_41, Level_42, Level_43, Level_44, Level_45, Level_46, Level_47, Level_48, Level_49, Level_50,
    Level_51, Level_52, Level_53, Level_54, Level_55, Level_56, Level_57, Level_58, Level_59, Level_60,
    Level_61, Level_62, Level_63, Level_64, Level_65, Level_66, Level_67, Level_68, Level_69, Level_70,
    Level_71, Level_72, Level_73, Level_74, Level_75, Level_76, Level_77, Level_78, Level_79, Level_80,
    Level_81, Level_82, Level_83, Level_84, Level_85, Level_86, Level_87, Level_88, Level_89, Level_90,
    Level_91, Level_92, Level_93, Level_94, Level_95, Level_96, Level_97, Level_98, Level_99, Level_100,
}
