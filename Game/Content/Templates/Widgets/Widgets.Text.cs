namespace Fluffins.Content;

public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// Bold, outlined text of at most that size. It fills its parent until it is sized, and shrinks to fit.
        /// </summary>
        public Label Words(string name, string text = "", float size = 40) => parent.Box(name).Add(new Label
        {
            Text = text,
            FontSize = size,
            BestFit = true,
            Bold = true,
            Outline = Look.Ink,
            ShadowDrop = 0.06f,
        });

        /// <summary>Words from the text tables, which follow the language. The object is named after the key.</summary>
        public Label Caption(string key, float size = 40)
        {
            var label = parent.Words(key, size: size);
            label.Owner.Add(new LanguageTextKey { text_key = key });
            return label;
        }

        /// <summary>
        /// A label in drawn numerals of that height. It fills its parent until it is sized, and shrinks to fit.
        /// </summary>
        public Label Numerals(string name, string text = "0", float height = 64, bool gold = false) =>
            parent.Box(name).Add(new NumeralLabel(gold ? "UI/GoldNumerals" : "UI/Numerals") { Text = text, FontSize = height });
    }
}
