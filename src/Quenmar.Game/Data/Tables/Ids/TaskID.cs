/*
 * Names the stage tasks by their row IDs. Lookups turn a member into its name and search for that,
 * so the spelling must match the table exactly, lower-case t included, while the numbers do not
 * select rows.
 */
namespace Quenmar;

/// <summary>The stage tasks.</summary>
public enum TaskID
{
    /// <summary>
    /// No row is expected under this name.
    /// </summary>
    None,
    task_1, task_2, task_3, task_4, task_5, task_6, task_7, task_8, task_9, task_10,
    task_11, task_12, task_13, task_14, task_15, task_16, task_17, task_18, task_19, task_20,
    task_21, task_22, task_23, task_24, task_25, task_26, task_27, task_28, task_29, task_30,
    task_31, task_32, task_33, task_34, task_35, task_36, task_37, task_38, task_39, task_40,
    task_41, task_42, task_43, task_44, task_45, task_46, task_47, task_48, task_49, task_50,
    task_51, task_52, task_53, task_54, task_55, task_56, task_57, task_58, task_59, task_60,
    task_61, task_62, task_63, task_64, task_65, task_66, task_67, task_68, task_69, task_70,
    task_71, task_72, task_73, task_74, task_75, task_76, task_77, task_78,
}
