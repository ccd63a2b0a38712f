/*
 * Passes one asset library through the layout classes and then adds two grey materials to it.
 * HarnessLayout and PrefaceLayout are missing from the list because DeveloperLayout and
 * GuideLayouts register them in turn. A new layout class has to be called from here or from one of
 * those called here, or its panel has no layout.
 */
namespace Quenmar.Content;

/// <summary>Declares every panel, and the rows that they take from pools.</summary>
internal static class PanelContent
{
    /// <summary>
    /// Each material is added as a factory under its own name; the loop variable is fresh in each
    /// round, so the two factories do not end up sharing the last name.
    /// </summary>
    public static void Register(AssetLibrary assets)
    {
        ToastLayout.Register(assets);
        RewardIconLayout.Register(assets);
        LoadingLayout.Register(assets);
        MainLayout.Register(assets);
        SettingsLayout.Register(assets);
        DeveloperLayout.Register(assets);
        BuildingKit.Register(assets);
        BuildingPanelLayout.Register(assets);
        BuildMenuLayout.Register(assets);
        SiteLayouts.Register(assets);
        TrainLayout.Register(assets);
        SurvivorsOverviewLayout.Register(assets);
        ColonyReportLayouts.Register(assets);
        TaskLayouts.Register(assets);
        RewardLayouts.Register(assets);
        ResearchLayouts.Register(assets);
        HomeLevelLayout.Register(assets);
        HeroLayouts.Register(assets);
        ChestModels.Register(assets);
        MallLayout.Register(assets);
        OfferLayouts.Register(assets);
        OpenChestLayout.Register(assets);
        GuideLayouts.Register(assets);
        InvasionLayouts.Register(assets);
        FightLevelLayouts.Register(assets);

        // Both grey what they are put on; the rules choose one by name.
        foreach (string material in (string[])[UtilExtension.GreyMaterial, UtilExtension.GreyOnlyMaterial])
            assets.Add(material, () => new UiMaterial(material, grey: true));
    }
}
