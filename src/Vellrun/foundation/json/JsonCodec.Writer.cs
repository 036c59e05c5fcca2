/*
 * Turns a value into JSON text by recursion: SerializeValue picks a form by the value's runtime
 * type, and tables and lists call it again for their contents. Every step appends to one shared
 * builder and returns a bool, so the && chains stop at the first value that has no JSON form. The
 * text written up to then stays in the builder, which is why JsonEncode reads it only after a true
 * result.
 */
using System.Collections;
using System.Text;

namespace Vellrun;

public static partial class JsonCodec
{
    /// <summary>Writes values as printable ASCII; other characters are dropped. Each step tells whether it succeeded.</summary>
    private sealed class Writer
    {
        private readonly StringBuilder json = new(BUILDER_CAPACITY);

        public override string ToString() => json.ToString();

        /// <summary>
        /// A float is the one numeric type accepted: an int or a double reaches the last arm, is
        /// neither table nor list, and fails the whole encoding. With the outermost container
        /// entered at depth 0, 256 nested containers pass and the 257th is refused.
        /// </summary>
        public bool SerializeValue(object? value, int depth) => value switch
        {
            null => Write("null"),
            string text => SerializeString(text),
            char character => SerializeString(character.ToString()),
            bool flag => Write(flag ? "true" : "false"),
            float number => SerializeNumber(number),
            _ => depth < DeepestNesting && SerializeObjectOrArray(value, depth + 1),
        };

        private bool SerializeObjectOrArray(object value, int depth) => value switch
        {
            IDictionary table => SerializeObject(table, depth),
            IList list => SerializeArray(list, depth),
            _ => false,
        };

        private bool SerializeObject(IDictionary table, int depth) =>
            Write("{")
            && WriteEach(table.Keys, key => SerializeString($"{key}") && Write(":") && SerializeValue(table[key!], depth))
            && Write("}");

        private bool SerializeArray(IList list, int depth) =>
            Write("[") && WriteEach(list, element => SerializeValue(element, depth)) && Write("]");

        private bool SerializeString(string text)
        {
            json.Append('"');
            foreach (char character in text)
            {
                // The two constants run in parallel: a newline is found at index 4, where
                // EscapeLetters holds the n.
                if (EscapedCharacters.IndexOf(character) is >= 0 and int escape)
                    json.Append('\\').Append(EscapeLetters[escape]);
                else if (character is >= ' ' and <= '~')
                    json.Append(character);
            }
            return Write("\"");
        }

        private bool SerializeNumber(float number) => float.IsFinite(number) && Write(Invariant.Text(number));

        private bool WriteEach(IEnumerable items, Func<object?, bool> write)
        {
            string separator = "";
            foreach (object? item in items)
            {
                if (!(Write(separator) && write(item)))
                    return false;
                separator = ", ";
            }
            return true;
        }

        private bool Write(string text)
        {
            json.Append(text);
            return true;
        }
    }
}
