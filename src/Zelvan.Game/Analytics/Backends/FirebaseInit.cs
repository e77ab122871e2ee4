/*
 * Checks the analytics service's dependencies and, if they are available, turns collection on and
 * sets a user property. OnStart triggers the check, and a static flag makes later calls return at
 * once.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>Switches analytics collection on, once a run, when the service has what it needs.</summary>
public class FirebaseInit : Component
{
    private static bool _initialized;

    public static DependencyStatus _dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    private static IAnalyticsService Service => Services.Get<IAnalyticsService>();

    public static async void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        Log.Message("Firebase Initialization Start");
        // Set before the await, so that a call arriving while the check is pending also returns
        // early; a check that fails is not repeated.
        _initialized = true;
        _dependencyStatus = await Service.CheckDependencies();
        if (_dependencyStatus == DependencyStatus.Available)
        {
            InitializeFirebase();
        }
        else
        {
            Log.Error("Could not resolve all Firebase dependencies: " + _dependencyStatus);
        }
    }

    public static void InitializeFirebase()
    {
        Log.Message("Firebase Initialization Phase 2");
        Service.IsCollecting = true;
        Service.SetUserProperty("sign_up_method", "Google");
    }

    protected override void OnStart() => Initialize();
}
