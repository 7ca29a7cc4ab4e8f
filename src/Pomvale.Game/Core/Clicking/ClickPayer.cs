namespace Pomvale.Features.Clicking;

/// <summary>Pays a click and shows its number, whether a hand or a cursor made it.</summary>
sealed class ClickPayer(World world, Singletons game)
{
    readonly Filter tapGps = world.With<LabUpgradeComponent, TapGpsMarker>();

    // Taken at rest: the button moves later, and its numbers should not.
    readonly Vector3 buttonPosition = world.BigButton().localPosition;

    public void Pay(Entity clicker, Style style)
    {
        var value = game.Cursor.Get<CursorDataComponent>().clickPower * tapGps.LabFactor();
        game.Pay(MoneySource.Click, clicker, value);
        world.Post(new FloatingNumberRequest(style, value, buttonPosition));
    }
}

public static class BigButtonExtensions
{
    public static ClickButtonComponent BigButton(this World world) => world.Single<ClickButtonComponent>();
}
