namespace Pomvale.Features.Panels;

/// <summary>The face of a row that sells a level for money.</summary>
public struct UpgradeValuesComponent
{
    public required Image icon;
    public required Label name;
    public required Label description;
    public required Label level;
    public required Label cost;
    public required Label stats;
    public required Label letter;
    public Label? adsCost;
    public double costNum;
    public int levelNum;

    /// <summary>Shows a level, and the price of the next.</summary>
    public void Show(int current, double price)
    {
        (levelNum, costNum) = (current, price);
        level.SetParameter("LEVEL", current.Plain());
        cost.Text = price.Format();
        adsCost?.Text = cost.Text;
    }
}

/// <summary>The button is paid with money, and locked while there is too little.</summary>
public struct CurrencyMarker;

public struct LockedMarker;

/// <summary>What covers a button while it is locked.</summary>
public record struct DisabledComponent(Node plane);

/// <summary>What stands in a locked button's place while a watched ad would pay for its level.</summary>
public record struct AdsUpgradePanelComponent(Node adsPanel);

/// <summary>A button that asks for an ad, and gives one level of its essence for watching it.</summary>
public record struct UpgradeAdsButtonComponent(PushButton button);

public struct UpgradeCursorButtonMarker;

public struct UpgradeGoblinButtonMarker;

public struct UpgradeSkilledGoblinButtonMarker;

public struct UpgradeHermitButtonMarker;

public struct UpgradeSpellBookButtonMarker;

// Requests to test buttons against their balance, after a price has risen or the balance has fallen.

public struct UpdateCurrencyButtonMarker;

public struct UpdateGoblinSkillsMarker;

public struct UpdateHermitSkillsButtonsMarker;

/// <summary>Buttons that are paid with money were locked or unlocked.</summary>
public struct UpdateAvailableUpgradesMarker;

/// <summary>Buttons of a tree were locked or unlocked; the tag of the tree's owner says which.</summary>
public struct UpdateAvailableSkillsMarker;

/// <summary>A tab's badge, lit while something of its group can be bought.</summary>
public record struct AvailableUpgradeComponent(Node marker);

/// <summary>The shade over a main button that recedes as the money nears what it takes to use it.</summary>
public record struct ButtonFillsComponent(Image image, Label tmp, double cost = 0);

/// <summary>The fill measures the money earned in all, not the money in hand.</summary>
public struct TotalCurrencyFillsComponent;

public struct UpdateButtonFillsMarker;

/// <summary>A label that shows a balance.</summary>
public record struct UpdateCurrencyComponent(Label tmp, Func<double> balance);
