namespace Pomvale.Features.Clicking;

/// <summary>Pays a click and shows its number, whether a hand or a cursor made it.</summary>
sealed class ClickPayer(World world, Singletons game)
{
    // Taken at rest: the button moves later, and its numbers should not.
    readonly Vector3 buttonPosition = world.BigButton().localPosition;

    public void Pay(Entity clicker, Style style)
    {
        var value = game.Sources.Apply(StatKinds.TapArrows, game.Cursor.Get<CursorDataComponent>().clickPower);
        game.Pay(MoneySource.Click, clicker, value);
        world.Post(new FloatingNumberRequest(style, value, buttonPosition));
    }
}

public static class BigButtonExtensions
{
    public static ClickButtonComponent BigButton(this World world) => world.Single<ClickButtonComponent>();
}
