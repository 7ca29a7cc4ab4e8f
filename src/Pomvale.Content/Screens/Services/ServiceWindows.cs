/*
 * Builds the rating window, the no-connection pop-up and the small-print link as widget trees.
 * NoConnection leaves its retry button to the caller, while Rating passes its widgets to a
 * RateUsWindow, attached to the frame it returns. Within the rating window StarLight only colours
 * the stars, and keeps its own record of the last one clicked.
 */
using Pomvale.Features.Rating;
using Sablewick;
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The rating window, the pop-up of the online-only mode, and the links to the small print.</summary>
static class ServiceWindows
{
    const int Stars = 5;

    static readonly PathSprite NoSignal = new(
        "M2.5 9a14 14 0 0 1 19 0M6 13a9 9 0 0 1 12 0M9.5 16.6a4 4 0 0 1 5 0M12 20v.1M4 3l16 18",
        Stroke: 2
    );

    /// <summary>
    /// Frame adds no cross, so the retry button is the one button here. It comes back without a
    /// click handler, which the caller has to supply.
    /// </summary>
    public static Widget NoConnection(out ThemedButton retry)
    {
        var picture = new Image(NoSignal, Theme.Alert).Sized(220, 220);
        var text = Paragraph(Theme.Body, "TERM_NO_CONNECTION").Growing().Anchored(Anchor.AcrossMiddle);
        return Frame(
            Column(
                40,
                Line(Theme.Title, "No connection"),
                Row(40, picture, text),
                retry = PrimaryButton("Try again").Sized(480)
            )
        );
    }

    public static Widget Rating(string storePage)
    {
        // Made into an array at once, since a lazy query would create new icons on each pass and
        // StarLight would colour ones that are not on screen. Picture i lies inside star i, and
        // StarLight relies on that shared order.
        Image[] pictures = [.. Enumerable.Range(0, Stars).Select(_ => Icon(Icons.SkillPoint, 160))];
        PushButton[] stars =
        [
            .. pictures.Select((picture, i) => new PushButton().Named($"Star {i + 1}").Padded(12).Add(picture)),
        ];
        // The cross is marked for Escape but bound to no window type, as it is RateUsWindow that
        // receives it.
        var (close, send) = (Cross().Escapes(), PrimaryButton("Send").Sized(300));
        var opinion = new TextField(Theme.Skin).Named("Opinion").Growing();
        var opinionPanel = Column(12, Line(Theme.Body, "TERM_RATE_OPINION"), Row(opinion, send)).Inactive();
        var title = Line(Theme.Title, "Enjoy our game?");
        var question = Column(
            36,
            Paragraph(Theme.Body, "TERM_RATE_ABOUT"),
            Well(CenteredRow(0, stars)).Padded(20).Attach(new StarLight(stars, pictures)),
            opinionPanel
        );
        var thanks = Row(
                40,
                Icon(Icons.SkillPoint, 160),
                Paragraph(Theme.Body, "TERM_RATE_THANKS").Growing().Anchored(Anchor.AcrossMiddle)
            )
            .Inactive();

        return Frame(Column(36, Row(title.Growing(), close), question, thanks))
            .Attach(
                new RateUsWindow(storePage)
                {
                    close = close,
                    send = send,
                    stars = stars,
                    opinionPanel = opinionPanel,
                    opinionField = opinion,
                    title = title,
                    question = question,
                    thanks = thanks,
                }
            );
    }

    public static Widget SmallPrint(SablewickSettings publisher)
    {
        var text = Word(Theme.Small, "TERM_GDPR_INFO");
        // The parameter names have to match those used in the text of TERM_GDPR_INFO.
        text.SetParameter("PRIVACY", publisher.privacyPolicyLink);
        text.SetParameter("TERMS", publisher.termsOfServiceLink);
        return new PushButton().Named("Small print").Anchored(Anchor.Center).Add(text).Attach(new OpenHyperlinks(text));
    }

    /// <summary>Lights the stars up to the one under the pointer, or else up to the one that was chosen.</summary>
    sealed class StarLight(PushButton[] stars, Image[] pictures) : Behaviour
    {
        /// <summary>
        /// Minus one means that nothing was chosen yet: no index is that low, so all the stars stay
        /// faint.
        /// </summary>
        int chosen = -1;

        protected override void Awake()
        {
            foreach (var (index, star) in stars.Index())
                star.Clicked += () => chosen = index;
        }

        protected override void BeforeDraw()
        {
            // FindIndex gives -1 when no star is hovered, and the choice then counts. With star 3
            // chosen and star 1 hovered, indexes 0 and 1 are bright; once the pointer leaves, 0 to
            // 3 are.
            var hovered = Array.FindIndex(stars, static star => star.IsHovered);
            foreach (var (index, picture) in pictures.Index())
                picture.Color = index <= (hovered >= 0 ? hovered : chosen) ? Color.White : Color.White.Faded(0.3f);
        }
    }
}
