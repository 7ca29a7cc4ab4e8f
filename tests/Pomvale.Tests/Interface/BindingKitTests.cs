/*
 * Checks the binding kit on a bare engine: globals that feed widgets, and full-screen windows that
 * take turns. The constructor installs the systems on the engine's world, and the tests then post
 * components, change globals or publish events and step the player, since the results show only
 * after a frame. The window tests read the windows' alphas as a row of digits, so "010" means that
 * only the second is shown.
 */
using BindingKit;
using Pomvale.Content.Screens;
using Kit = BindingKit;

namespace Pomvale.Tests;

public class BindingKitTests : EngineTest
{
    /// <summary>
    /// The window system gets this event when it is made, so a test can read here what the system
    /// publishes.
    /// </summary>
    readonly GlobalEvent<bool> closed;

    public BindingKitTests()
    {
        var world = Engine.World;
        closed = Engine.Globals.Event<bool>();
        Engine.Install(
            new Installer
            {
                Systems =
                [
                    new Kit.WindowSystem(world, closed),
                    new BinderSystem(world),
                    new DefaultUpdateTextSystem(world),
                    new DefaultUpdateSliderSystem(world),
                    new DefaultUpdateImageSystem(world),
                    new DefaultUpdateImageFillAmountSystem(world),
                ],
            }
        );
    }

    [Fact]
    public void A_global_feeds_every_widget_bound_to_it_whatever_its_kind()
    {
        // German writes a decimal comma, so the expected "0.25" shows that the texts do not follow
        // the culture of the machine.
        using var culture = new Culture("de-DE");
        var (share, news, picture) = (
            new GlobalFloat(Engine.Globals, 0.25f),
            Engine.Globals.Event<int>(),
            new GlobalObject(Engine.Globals)
        );
        var (text, twin, headline) = (
            new Label(Theme.Body),
            new Label(Theme.Body),
            new Label(Theme.Body) { Text = "none" }
        );
        var (slider, image) = (new Slider(Theme.Skin), new Image());
        Engine.Canvas.Add(
            text.BoundTo(share),
            new Widget().Add(twin).BoundTo(share),
            slider.BoundTo(share),
            image.BoundTo(share)
        );
        // An event has no value until it is published, so the headline keeps its own text through
        // the first frame.
        Engine.Canvas.Add(headline.BoundTo(news), new Image().As(out var portrait).BoundTo(picture));
        Player.Step();
        Assert.Equal(
            ("0.25", "0.25", 0.25f, 0.25f, "none"),
            (text.Text, twin.Text, slider.Value, image.FillAmount, headline.Text)
        );

        (share.Value, picture.Value) = (0.5f, RoundedSprite.Pill);
        // Both are published before the next frame, and the label must end up with the later one.
        news.Publish(1);
        news.Publish(2);
        Player.Step();
        Assert.Equal(
            ("0.5", "0.5", 0.5f, 0.5f, "2"),
            (text.Text, twin.Text, slider.Value, image.FillAmount, headline.Text)
        );
        Assert.Same(RoundedSprite.Pill, portrait.Sprite);
    }

    [Fact]
    public void A_binding_that_cannot_work_fails_with_what_is_wrong()
    {
        // A binder without a source goes through a frame without failing; the toggle is refused
        // only once there is a source.
        var binder = Engine.World.Post(new BinderComponent(new Toggle(Theme.Skin), source: null));
        Player.Step();
        binder.Get<BinderComponent>().source = new GlobalBool(Engine.Globals);
        Assert.Throws<ArgumentOutOfRangeException>("target", () => Player.Step());
        // A slider is accepted as a target, as the float binding shows, so the complaint moves on
        // to the boolean source. The first argument of Throws is the name of the parameter that
        // must be blamed.
        binder.Get<BinderComponent>().target = new Slider(Theme.Skin);
        Assert.Throws<ArgumentOutOfRangeException>("bg", () => Player.Step());
    }

    [Fact]
    public void Full_screen_windows_take_turns_unless_one_forces_its_way_in()
    {
        var shown = Engine.Globals.Event();
        Entity[] windows =
        [
            Modal(),
            Modal().Set(new EventsToPublishOnWindowShowComponent([shown])),
            Modal().Set<ForceCloseOthersModalsComponent>(),
        ];

        // Both ask in the same frame: the first is shown and the second waits.
        Of(0).openEvent.Publish();
        Of(1).openEvent.Publish();
        Assert.Equal("100", Step());
        // The forcing window replaces the first at once, and the second goes on waiting.
        Of(2).openEvent.Publish();
        Assert.Equal("001", Step());
        Assert.Equal([true, false], closed.Values);
        Of(2).closeEvent.Publish();
        // The step is evaluated before the event is read, so this checks that the waiting window
        // opens and publishes its event in the same frame.
        Assert.Equal(("010", true), (Step(), shown.IsPublished));

        // While the denial exists nothing new is shown, but the request is kept: the window opens
        // after the denial is gone without being asked for again.
        var denial = Engine.World.Post<DenyShowModalWindowsComponent>();
        Of(1).closeEvent.Publish();
        Of(2).openEvent.Publish();
        Assert.Equal("000", Step());
        denial.Destroy();
        Assert.Equal("001", Step());

        Kit.WindowComponent Of(int index) => windows[index].Get<Kit.WindowComponent>();

        string Step()
        {
            Player.Step();
            return $"{Of(0).canvasGroup.Alpha}{Of(1).canvasGroup.Alpha}{Of(2).canvasGroup.Alpha}";
        }
    }

    [Fact]
    public void A_full_screen_window_waits_once_however_often_it_is_asked_for_and_not_once_it_is_closed()
    {
        Entity[] windows = [Modal(), Modal(), Modal()];
        Of(0).openEvent.Publish();
        Assert.Equal("100", Step());
        // This asks again for the window already shown as well as for the two that wait, and none
        // of it may add a turn.
        foreach (var index in (int[])[0, 1, 2])
            Of(index).openEvent.Publish();
        Assert.Equal("100", Step());
        Of(2).openEvent.Publish();
        // Closing a window that still waits takes it out of the line, so the third follows the
        // first below.
        Of(1).closeEvent.Publish();
        Assert.Equal("100", Step());

        Of(0).closeEvent.Publish();
        Assert.Equal("001", Step());
        Of(2).closeEvent.Publish();
        // An empty screen proves that no repeated request was left over, neither for the first
        // window nor for the third.
        Assert.Equal("000", Step());

        Kit.WindowComponent Of(int index) => windows[index].Get<Kit.WindowComponent>();

        string Step()
        {
            Player.Step();
            return $"{Of(0).canvasGroup.Alpha}{Of(1).canvasGroup.Alpha}{Of(2).canvasGroup.Alpha}";
        }
    }

    /// <summary>
    /// Each window has its own open and close events and starts at alpha 0, so it counts as hidden
    /// until the system shows it.
    /// </summary>
    Entity Modal() =>
        Engine
            .World.Post(
                new Kit.WindowComponent(new CanvasGroup { Alpha = 0 }, Engine.Globals.Event(), Engine.Globals.Event())
            )
            .Set<ModalWindowComponent>();
}
