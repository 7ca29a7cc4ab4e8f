/*
 * Builds the widgets that surround an ad: a warning circle, two pop-ups and the placeholder ad.
 * Each method lays out its parts, then attaches a behaviour that is given the parts it must
 * update, so the layout stays here and the changing state lives in the behaviour. The pop-ups talk
 * to the rest of the game through the events in PreInterEvents: a button publishes, and the window
 * opens and closes on the events it was built with. The placeholder works on IAds directly.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>
/// What the ads put on the screen: the pop-ups before an interstitial, the circle that warns of one, and the
/// placeholder that stands in for every ad.
/// </summary>
static class AdScreens
{
    static readonly PathSprite Arc = new("M12 3a9 9 0 1 1-9 9", Stroke: 3);
    static readonly PathSprite Screen = new(
        "M4.5 4.5h15a1.5 1.5 0 0 1 1.5 1.5v10.5a1.5 1.5 0 0 1-1.5 1.5h-15A1.5 1.5 0 0 1 3 16.5V6a1.5 1.5 0 0 1 1.5-1.5zM10 8.2v6.1l5-3.05zM8 21h8",
        Stroke: 1.4f
    );

    /// <summary>A loading circle in the last seconds before an interstitial may come.</summary>
    public static Widget Spinner(Singletons game)
    {
        var spinner = new Image(RoundedSprite.Pill, Theme.Well.Faded(0.85f))
            .Sized(height: 96)
            .Anchored(new Anchor(Align.Center, Align.Start), new Insets(Top: 165))
            .Add(
                Row(
                        18,
                        new Image(Arc, Theme.Money).Sized(60, 60).Anchored(Anchor.Center).Attach(new LoadingCircle()),
                        Word(Theme.Strong, "Ad coming up")
                    )
                    .Padded((30, 0))
            );
        // The behaviour sits on an empty wrapper rather than on the spinner, so it does not depend
        // on the spinner being visible.
        return new Widget().Add(spinner).Attach(new UIAdBlock(spinner, game));
    }

    /// <summary>Says that an ad plays next, and what it pays.</summary>
    public static Widget Notice(PreInterEvents popUps)
    {
        var text = Paragraph(Theme.Body, "TERM_PRE_INTER_NOTICE");
        var collect = PrimaryButton("Collect").Sized(480);
        // The button does not touch the window: it publishes the same event that the window below
        // is told to close on, so other listeners learn of it too.
        collect.Clicked += popUps.closePreInterEvent.Publish;
        var window = EventWindow(
            popUps.openPreInterEvent,
            popUps.closePreInterEvent,
            Frame(
                Column(
                    40,
                    Line(Theme.Title, "An ad is coming"),
                    Row(40, Icon(Icons.Coin, 220), text.Growing().Anchored(Anchor.AcrossMiddle)),
                    collect
                )
            )
        );
        return window.Attach(new PreInterNotice(popUps.preInterReward, window, text));
    }

    /// <summary>The full reward with a rewarded ad, or a third of it with the interstitial.</summary>
    public static Widget RewardChoice(PreInterEvents popUps)
    {
        var title = Line(Theme.Title, "You made {T} !", Align.Center);
        // Choice returns the label beside its button because the behaviour below needs the texts,
        // which still contain {R} and {T}, along with the reward event.
        var (reward, rewardText) = Choice("Collect X3", "collect X3\n{R}", Theme.Accent);
        var (inter, interText) = Choice("Collect", "collect\n{T}", Theme.Buy);
        Answer(reward, InterstitialSystem.RewardTypeAd);
        Answer(inter, InterstitialSystem.InterTypeAd);
        var window = EventWindow(
            popUps.openPreInterWithRewardPopUpEvent,
            popUps.hidePreInterWithRewardPopUpEvent,
            Frame(Column(40, title, Icon(Icons.Coin, 240), CenteredRow(40, reward, inter)))
        );
        return window.Attach(new InterWithRewardPopUp(popUps.preInterReward, window, title, rewardText, interText));

        // Answering takes two events: the first carries which button was chosen, and the second is
        // the one the window closes on. Publishing the answer alone would not close the window
        // through the events given here. The answer goes out first, so its listeners are told
        // before the window is asked to hide.
        void Answer(PushButton button, string answer) =>
            button.Clicked += () =>
            {
                popUps.closePreInterWithRewardPopUpEvent.Publish(answer);
                popUps.hidePreInterWithRewardPopUpEvent.Publish();
            };
    }

    /// <summary>
    /// The ad itself, over everything else. It says plainly that it is no real ad, and counts down until it closes.
    /// </summary>
    public static Widget Placeholder(IAds ads)
    {
        var close = Cross().Named("Close ad");
        var kind = Paragraph(Theme.Body, align: Align.Center);
        // Fill and count are the moving parts of the bar, passed out so that PlaceholderAd can
        // show the countdown.
        var bar = Bar(Theme.Accent, out var fill, out var count, height: 64);
        var card = Panel(
                Column(
                    36,
                    Row(
                        Ribbon("AD", Theme.Accent).Sized(110).Anchored(Anchor.Left),
                        Line(Theme.Title, "Advertisement").Growing(),
                        close
                    ),
                    Well(
                        Column(
                                24,
                                new Image(Screen, Theme.Soft).Sized(260, 260).Anchored(Anchor.Center),
                                Paragraph(Theme.Strong, "TERM_AD_PLACEHOLDER", Align.Center)
                            )
                            .Padded(48)
                    ),
                    kind,
                    bar
                )
            )
            .Sized(1500)
            .Padded(52)
            .Anchored(Anchor.Center, Theme.Edge);
        // The backdrop blocks the pointer, so that taps beside the card do not reach the game
        // underneath. It starts inactive, and the behaviour goes on the outer widget so that it
        // can bring the screen up.
        var screen = new Image(RoundedSprite.Square, ((Color)0x0C0B22).Faded(0.94f)) { BlocksPointer = true }
            .Add(card)
            .Inactive();
        // The cross asks the ad service to close and does not hide the screen itself, so the
        // service stays the one place that knows whether an ad is running.
        close.Clicked += ads.Close;
        return new Widget().Add(screen).Attach(new PlaceholderAd(ads, screen, kind, fill, count));
    }

    /// <summary>
    /// The name identifies the button and the term is what the player reads, so the wording can
    /// change without affecting the name. Both buttons get the same fixed size, and the padding
    /// keeps a long text off the edges.
    /// </summary>
    static (ThemedButton, Label) Choice(string name, string term, Color color)
    {
        var text = Paragraph(Theme.Heading, term, Align.Center);
        var button = new ThemedButton(color)
            .Named(name)
            .Sized(460, 190)
            .Add(text.Anchored(Anchor.AcrossMiddle).Padded((Theme.Gap, 0)));
        return (button, text);
    }
}
