namespace Fourlane.Game;

public static partial class KAVPilorControl
{
    /// <summary>The menus' accent colours. A colour tag in a text is closed by "[-]".</summary>
    public static class Menu
    {
        public const string GreenColoredTextTag = "[00ff00]";
        public const string YellowColoredTextTag = "[FFB900]";
        public const string RedColoredTextTag = "[ff0000]";

        public static readonly Color YellowColor = new(1, 185 / 255f, 0, 1);
        public static readonly Color DarkYellowColor = new(152 / 255f, 110 / 255f, 0, 1);
        public static readonly Color GreenColor = new(0, 1, 204 / 255f, 1);
        public static readonly Color DarkGreenColor = new(0, 139 / 255f, 0, 1);
        public static readonly Color RedColor = new(1, 1 / 255f, 91 / 255f, 1);
        public static readonly Color WhitColor = new(1, 1, 1, 1);

        /// <summary>Asks the next home screen to open on the career list.</summary>
        public static bool LoadCarrierMenu;
    }
}
