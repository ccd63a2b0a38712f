/*
 * Names the supply crate table's rows in order, Box_1 to Box_220, so that loading can check each
 * row's ID against its position. The research points of a crate are found by prestige and not
 * through these members, but that search also relies on the rows' order.
 */
namespace Quenmar;

/// <summary>The prestige tiers of the supply crate.</summary>
public enum SupplyCrateID
{
    /// <summary>
    /// Takes number 0, is skipped by the load check and has no row; looking it up would index at -1
    /// and throw.
    /// </summary>
    None,
    /// <summary>
    /// Values follow from position alone, so inserting a name in the middle shifts each later one:
    /// Box_10 is 10 and reads index 9.
    /// </summary>
    Box_1, Box_2, Box_3, Box_4, Box_5, Box_6, Box_7, Box_8, Box_9, Box_10,
    Box_11, Box_12, Box_13, Box_14, Box_15, Box_16, Box_17, Box_18, Box_19, Box_20,
    Box_21, Box_22, Box_23, Box_24, Box_25, Box_26, Box_27, Box_28, Box_29, Box_30,
    Box_31, Box_32, Box_33, Box_34, Box_35, Box_36, Box_37, Box_38, Box_39, Box_40,
    Box_41, Box_42, Box_43, Box_44, Box_45, Box_46, Box_47, Box_48, Box_49, Box_50,
    Box_51, Box_52, Box_53, Box_54, Box_55, Box_56, Box_57, Box_58, Box_59, Box_60,
    Box_61, Box_62, Box_63, Box_64, Box_65, Box_66, Box_67, Box_68, Box_69, Box_70,
    Box_71, Box_72, Box_73, Box_74, Box_75, Box_76, Box_77, Box_78, Box_79, Box_80,
    Box_81, Box_82, Box_83, Box_84, Box_85, Box_86, Box_87, Box_88, Box_89, Box_90,
    Box_91, Box_92, Box_93, Box_94, Box_95, Box_96, Box_97, Box_98, Box_99, Box_100,
    Box_101, Box_102, Box_103, Box_104, Box_105, Box_106, Box_107, Box_108, Box_109, Box_110,
    Box_111, Box_112, Box_113, Box_114, Box_115, Box_116, Box_117, Box_118, Box_119, Box_120,
    Box_121, Box_122, Box_123, Box_124, Box_125, Box_126, Box_127, Box_128, Box_129, Box_130,
    Box_131, Box_132, Box_133, Box_134, Box_135, Box_136, Box_137, Box_138, Box_139, Box_140,
    Box_141, Box_142, Box_143, Box_144, Box_145, Box_146, Box_147, Box_148, Box_149, Box_150,
    Box_151, Box_152, Box_153, Box_154, Box_155, Box_156, Box_157, Box_158, Box_159, Box_160,
    Box_161, Box_162, Box_163, Box_164, Box_165, Box_166, Box_167, Box_168, Box_169, Box_170,
    Box_171, Box_172, Box_173, Box_174, Box_175, Box_176, Box_177, Box_178, Box_179, Box_180,
    Box_181, Box_182, Box_183, Box_184, Box_185, Box_186, Box_187, Box_188, Box_189, Box_190,
    Box_191, Box_192, Box_193, Box_194, Box_195, Box_196, Box_197, Box_198, Box_199, Box_200,
    Box_201, Box_202, Box_203, Box_204, Box_205, Box_206, Box_207, Box_208, Box_209, Box_210,
    /// <summary>
    /// The table needs at least 220 rows to load.
    /// </summary>
    Box_211, Box_212, Box_213, Box_214, Box_215, Box_216, Box_217, Box_218, Box_219, Box_220,
}
