using Dunmere;

namespace Sablewick;

/// <summary>
/// Keeps the totals of the ads that were seen. Nothing reports an ad to it, so they stay as they are.
/// </summary>
public sealed class ImpressionAchivements : Behaviour
{
    public int userImpressions;
    public float userAdRevenue;
    public float userEcpm;

    protected override void Start()
    {
        var store = Engine.Preferences;
        store.SetInt(nameof(userImpressions), userImpressions = store.GetInt(nameof(userImpressions)));
        store.SetFloat(nameof(userAdRevenue), userAdRevenue = store.GetFloat(nameof(userAdRevenue)));
        store.SetFloat(nameof(userEcpm), userEcpm = store.GetFloat(nameof(userEcpm)));
    }
}

/// <summary>The rectangle in which the publisher can show its other games.</summary>
public sealed class CrossPromoController : Singleton<CrossPromoController>
{
    public void ShowCrossPromo(float xPercent, float yPercent, float wPercent, float hPercent) =>
        Engine.Services.CrossPromo.Show(new Rect(xPercent, yPercent, wPercent, hPercent));

    public void ShowExampleCrossPromo() => ShowCrossPromo(5, 30, 25, 30);

    public void HideCrossPromo() => Engine.Services.CrossPromo.Hide();

    public Task WaitForAds() => Engine.Tasks.Delay(2);

    protected override void Start() => Engine.Services.CrossPromo.Initialize();
}

public static class StoreReviewManager
{
    public static void AskReview(Engine engine)
    {
        engine.Log.Info("AskReview requested");
        engine.Tasks.Run(async () =>
        {
            await engine.Services.Review.RequestFlowAsync();
            engine.Services.Review.Launch();
        });
    }
}
