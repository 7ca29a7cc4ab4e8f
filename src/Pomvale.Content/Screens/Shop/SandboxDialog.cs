/*
 * Builds the purchase confirmation and keeps it in step with the store's pending purchase.
 * Question polls Store.Pending, shows the group while there is one and copies its title and price
 * into the labels. The buttons only tell the store to confirm or cancel; the dialog goes away once
 * Pending is null.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The store's question before each purchase. It charges nothing, and says so.</summary>
static class SandboxDialog
{
    public static Widget Build()
    {
        var (product, price) = (Line(Theme.Heading, align: Align.Center), Line(Theme.Golden, align: Align.Center));
        var (cancel, buy) = (
            PrimaryButton("Cancel", Theme.Alert).Sized(420).Escapes(),
            PrimaryButton("Buy").Sized(420)
        );
        var group = new CanvasGroup().Add(
            Frame(
                Column(
                    32,
                    Line(Theme.Title, "Confirm purchase", Align.Center),
                    Well(Column(8, product, price).Padded(28)),
                    Paragraph(Theme.Body, "This is a sandbox: nothing is charged.", Align.Center),
                    CenteredRow(40, cancel, buy)
                ),
                1100
            )
        );
        // Disabled from the start, so that the empty labels are not shown before the first check
        // of the store.
        group.SetEnable(false);
        return group.Attach(new Question(group, product, price, buy, cancel));
    }

    sealed class Question(CanvasGroup group, Label product, Label price, PushButton buy, PushButton cancel) : Behaviour
    {
        /// <summary>
        /// Looked up at each use, so the dialog follows whatever store the engine's services hold
        /// at that moment.
        /// </summary>
        IStore Store => Engine.Services.Store;

        protected override void Awake()
        {
            buy.Clicked += () => Store.Confirm();
            cancel.Clicked += () => Store.Cancel();
        }

        protected override void Update(float deltaTime)
        {
            var pending = Store.Pending;
            group.SetEnable(pending is not null);
            if (pending is null)
                return;
            product.Term = pending.Title;
            price.Text = $"{pending.PriceText} {pending.Currency}";
        }

        /// <summary>
        /// Checks again just before drawing, so a purchase that was requested or settled after this
        /// frame's update is already reflected.
        /// </summary>
        protected override void BeforeDraw() => Update(0);
    }
}
