using Dunmere;

namespace Sablewick;

public enum ImpressionAchivementType
{
    TotalRevenue,
    TotalEcpm,
    TotalImpressions,
}

/// <summary>A total of the ads seen that the publisher would hear of once.</summary>
/// <param name="NumberOfAchivement">Names its flag in the save.</param>
public sealed record ImpressionAchivement(ImpressionAchivementType Type, float Value, int NumberOfAchivement)
{
    public bool Achived { get; set; }
}

/// <summary>
/// Keeps the totals of the ads that were seen, and which milestones they have passed. Nothing reports an ad to it, so
/// they stay as they are and it sends nothing.
/// </summary>
public sealed class ImpressionAchivements : Behaviour
{
    public int userImpressions;
    public float userAdRevenue;
    public float userEcpm;

    public IReadOnlyList<ImpressionAchivement> Achivements { get; } =
    [
        new(ImpressionAchivementType.TotalImpressions, 10, 0),
        new(ImpressionAchivementType.TotalImpressions, 50, 1),
        new(ImpressionAchivementType.TotalImpressions, 100, 2),
        new(ImpressionAchivementType.TotalRevenue, 1, 3),
        new(ImpressionAchivementType.TotalRevenue, 5, 4),
        new(ImpressionAchivementType.TotalEcpm, 10, 5),
    ];

    static string KeyOf(ImpressionAchivement achivement) => $"impressionAchivement_{achivement.NumberOfAchivement}";

    protected override void Start()
    {
        var store = Engine.Preferences;
        // The counter of impressions stands for all of them: a save with it has the flags too.
        if (store.HasKey(nameof(userImpressions)))
        {
            userImpressions = store.GetInt(nameof(userImpressions));
            userAdRevenue = store.GetFloat(nameof(userAdRevenue));
            userEcpm = store.GetFloat(nameof(userEcpm));
            foreach (var achivement in Achivements)
                achivement.Achived = store.GetInt(KeyOf(achivement)) != 0;
            return;
        }

        store.SetInt(nameof(userImpressions), 0);
        store.SetFloat(nameof(userAdRevenue), 0);
        store.SetFloat(nameof(userEcpm), 0);
        foreach (var achivement in Achivements)
            store.SetInt(KeyOf(achivement), 0);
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
