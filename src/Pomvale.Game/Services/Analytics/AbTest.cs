using static Analytics.RedesignedAnalyticsSystem;

namespace Pomvale.Features.Reporting;

/// <param name="state">1 to draw the cohort, 0 to leave it, and −1, −2, … to fix it at 0, 1, …</param>
public sealed record AbTest(int cohortCount, GlobalInt cohort, GlobalInt state);

/// <summary>Puts the player in a test's cohort, and reports which. No test is running, so no cohort is drawn.</summary>
public static class ABTestSystem
{
    public static void InitCohort(Engine engine, string key, AbTest test)
    {
        switch (test.state.Value)
        {
            case 1:
                test.cohort.Value = engine.Random.Next(test.cohortCount);
                Report("AbTestInitialization");
                break;
            case 0:
                engine.Log.Info("init cohort with default values");
                break;
            case < 0 and var state:
                test.cohort.Value = -state - 1;
                engine.Log.Info($"{key} cohort {test.cohort.Value} state {state}");
                Report("ABTestInitializationConstantCohort");
                break;
        }

        void Report(string name) => SendEvent(APPMETRICA, name, new() { [key] = test.cohort.Value.Plain() });
    }
}
