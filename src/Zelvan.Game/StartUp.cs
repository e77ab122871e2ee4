namespace Zelvan.Game;

/// <summary>The hooks of modules that work without a scene object, in the order they run.</summary>
public static class StartUp
{
    /// <summary>
    /// Reads ahead what <see cref="BeforeFirstScene"/> needs first: the settings, the texts of the language that the
    /// game starts in and the economy's tables. It touches no scene, so a worker may run it while the window opens.
    /// </summary>
    public static void Prepare()
    {
        PrepareSettings();
        PrepareAfterSettings();
    }

    /// <summary>
    /// The first part of <see cref="Prepare"/>, which needs only the shipped content: neither the data folder nor the
    /// log.
    /// </summary>
    /// <remarks>Meanwhile another worker loads the classes that the player lists its saved parts from.</remarks>
    public static void PrepareSettings()
    {
        _ = Task.Run(ScriptInfo.LoadTypes);
        Resources.Prepare("settings");
    }

    /// <summary>
    /// The rest of <see cref="Prepare"/>, which reads the player's preferences, and begins reading the saved profile.
    /// </summary>
    public static void PrepareAfterSettings()
    {
        Language.Init();
        EconomyStartUp.ReadSettings();
        PlayerProfileLocal.ReadAhead();
    }

    /// <summary>Runs before the first scene loads.</summary>
    public static void BeforeFirstScene()
    {
        Language.Init();
        SaveFailureNotice.Init();
        ExQueueConditions.InitDefaults();
        EffectsImplementation.Init();
        EconomyStartUp.Run();
        CustomComponentsController.Init();
        LocalAnalytics.SupplyDefaults();
        AdEvents.SubscribeEvents();
        ItemObject.InitSave();
        SafetyZones.Init();
        Remote.UpdateIDsOnLoad();
        TaskHolder.InitSave();
    }

    /// <summary>Runs right after the first scene has loaded.</summary>
    public static void AfterFirstScene()
    {
        PlayerEvents.SubscribeEvents();
        GDC.CreateCheckObject();
        ProfileUploader.Init();
    }
}
