/*
 * Builds the bank and lab dialogs, the small gauge for the sign over the bank, and the row for one
 * research. Both dialogs start with empty lists; a component on each passes the list and the
 * changing labels to the code that fills them, and LabRow goes to LabWindowInitializer for that. A
 * lab row has two covers, one that greys it and one for a running research, and Disables ties its
 * price button to the first.
 */
using static Pomvale.Content.Screens.Dialogs;
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>The windows of the bank and the lab.</summary>
static class TownWindows
{
    public static readonly Template<Widget> LabRow = new(BuildLabRow);

    static readonly Template<Widget> FlyingCoin = new(() => Icon(Icons.Coin, 72).Anchored(Anchor.TopLeft));

    /// <summary>
    /// The money panel comes from outside the window. The particle spawner gets it together with
    /// the button and the coin template, so the panel must exist before the bank is built.
    /// </summary>
    public static Widget Bank(Widget moneyPanel)
    {
        var rows = Column();
        var collect = PrimaryButton("Get").Sized(300).Bound();
        // The bar gives back its fill and its label, which the window's component needs to show
        // how full the vault is.
        var vault = Column(
            8,
            Line(Theme.Small, "TERM_BANK_ABOUT"),
            Bar(Theme.Money, out var fill, out var amount, height: 72)
        );
        return Dialog<BankMarker>(
                "Bank",
                Column(
                    Row(
                            Icon(TownIcons.Bank, 176),
                            vault.Growing().Anchored(Anchor.AcrossMiddle),
                            collect
                                .With<BankGetMarker>()
                                .With(new ParticlesSpawnerComponent(collect, moneyPanel, FlyingCoin))
                        )
                        .Padded(new Insets(Right: 36)),
                    Scrolling(rows)
                ),
                width: 1460
            )
            .With(new BankWindowComponent(rows, amount, fill));
    }

    /// <summary>For the sign over the bank.</summary>
    public static Widget BankBar() =>
        Bar(Theme.Money, out var fill, out _, height: 30).With(new BankBarComponent(fill));

    public static Widget Lab()
    {
        var rows = new Widget { Layout = Layout.Grid(columns: 2, gap: 18) };
        // This label sits in the purse of the title row, outside the scrolled list, so the count
        // stays in view while the rows move.
        var nuts = Word(Theme.Title with { Size = 56 }).Named("Nuts").Anchored(Anchor.Center);
        var purse = Well(
                Row(16, Word(Theme.Body, "Research Nuts:").Anchored(Anchor.Center), Icon(TownIcons.Nut, 76), nuts)
            )
            .Padded((28, 0));
        // A player who opens the lab with no nuts should learn where they come from.
        var hint = Paragraph(Theme.Body, "TERM_LAB_HINT");
        return Dialog<LabMarker>(
                Row(Line(Theme.Title, "laboratory").Growing(), purse),
                Column(hint, Scrolling(rows)),
                Wide
            )
            .With(new LabUpgradesComponent(rows, nuts));
    }

    static Widget BuildLabRow()
    {
        // The button is made before the row because the grey cover, built inside the initializer,
        // takes it as an argument.
        var button = PriceButton(TownIcons.Nut, out var cost);
        var countdown = Paragraph(Theme.Strong with { Size = 34 }, "Researching..", Align.Center);
        var row = new LabUpgradeComponent
        {
            icon = Icon(null, 128),
            name = Line(Theme.Heading),
            description = Paragraph(Theme.Small),
            level = Word(Theme.Golden, "Lv."),
            duration = Word(Theme.Figure),
            cost = cost,
            panel = new Image(Theme.CardBox, Theme.Panel.Faded(0.35f)) { BlocksPointer = true }
                .Pinned(Anchor.Fill)
                .Attach(new Disables(button)),
            upgradePanel = new Image(Theme.CardBox with { Stroke = 6 }, Theme.Mana) { BlocksPointer = true }
                .Add(
                    new Image(Theme.WellBox, Theme.Mana.Darker(0.35f))
                        .Add(countdown)
                        .Padded(8)
                        .Sized(280)
                        .Anchored(Anchor.DownRight, 18)
                )
                .Pinned(Anchor.Fill)
                .Inactive(),
            researchDuration = countdown,
        };
        var picture = Well(Column(2, row.icon, row.level).Anchored(Anchor.AcrossMiddle)).Sized(170).Padded(12);
        // The width of 280 is also that of the plate with the countdown, whose inset of 18 equals
        // the card's padding. Together they put the plate over the price, so change these numbers
        // together.
        var price = Column(10, CenteredRow(8, Icon(GoblinSkillIcons.Hourglass, 48), row.duration), button)
            .Sized(280)
            .Anchored(Anchor.Center);
        // The covers come after the content, so they are drawn over it and catch the pointer
        // first. The grey one starts active and the research one inactive, so a new row is greyed
        // until its state is set.
        return Card(
                Row(picture, Column(4, row.name, row.description).Growing().Anchored(Anchor.AcrossMiddle), price),
                row.panel,
                row.upgradePanel
            )
            .Padded(18)
            .With(row)
            .With(new ButtonComponent(button));
    }

    /// <summary>Greys a button for as long as the cover over it is on.</summary>
    sealed class Disables(PushButton button) : Behaviour
    {
        /// <summary>
        /// The former state is not remembered: putting the cover on always greys the button, and
        /// taking it off always frees it. Code that greys the button for another reason must do so
        /// after the cover has changed.
        /// </summary>
        protected override void OnEnable() => button.Interactable = false;

        protected override void OnDisable() => button.Interactable = true;
    }
}
