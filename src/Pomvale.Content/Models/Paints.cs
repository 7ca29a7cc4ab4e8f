/*
 * Keeps shared colours in one place, though some models repeat a value as a literal, such as
 * 0xF0443C in ShopIcons and 0x3FA9F5 for its SkilledBox, and these don't follow a change made
 * here.
 */
namespace Pomvale.Content.Models;

/// <summary>The colours that several models share.</summary>
static class Paints
{
    public static readonly Color Skin = 0xF5C6A0;
    public static readonly Color Blush = 0xEB9478;
    public static readonly Color Ink = 0x22203A;
    public static readonly Color Wood = 0x96633C;
    public static readonly Color DarkWood = 0x5E3F2C;
    public static readonly Color Leather = 0xA8683A;
    public static readonly Color Steel = 0xB9C3D8;
    public static readonly Color Iron = 0x4A4E70;
    public static readonly Color Stone = 0xA5A8BD;
    public static readonly Color Gold = 0xFFC83D;
    public static readonly Color DeepGold = 0xE69B1F;
    public static readonly Color Bone = 0xFFF3D6;
    public static readonly Color Red = 0xF0443C;
    public static readonly Color Mana = 0x3FA9F5;
    public static readonly Color Magic = 0x6FE3FF;
    public static readonly Color Fire = 0xFF7A29;
    public static readonly Color Lamplight = 0xFFC44D;
    /// <summary>
    /// The cast is needed because Faded belongs to Color, and a bare number literal is an int.
    /// </summary>
    public static readonly Color Shadow = ((Color)0x1B1A4A).Faded(0.3f);
}
