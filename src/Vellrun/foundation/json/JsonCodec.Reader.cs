/*
 * Reads JSON text into dictionaries, lists, strings, floats, booleans and nulls by recursive
 * descent. ParseValue looks one token ahead to choose a parser, and that parser moves the shared
 * index past what it reads. A parser reports failure by returning null, which ParseValue turns
 * into false, so one bad value makes every object and array around it fail too.
 */
using System.Globalization;
using System.Text;

namespace Vellrun;

public static partial class JsonCodec
{
    /// <summary>
    /// The order matters: IsAtValue takes everything from TOKEN_STRING on as the start of a value,
    /// so a new token that starts none belongs before it.
    /// </summary>
    private enum Token
    {
        TOKEN_NONE,
        TOKEN_CURLY_OPEN,
        TOKEN_CURLY_CLOSE,
        TOKEN_SQUARED_OPEN,
        TOKEN_SQUARED_CLOSE,
        TOKEN_COLON,
        TOKEN_COMMA,
        TOKEN_STRING,
        TOKEN_NUMBER,
        TOKEN_TRUE,
        TOKEN_FALSE,
        TOKEN_NULL,
    }

    /// <summary>A lenient recursive-descent reader: commas are optional and may repeat.</summary>
    private sealed class Reader(string json)
    {
        private const int CodeDigits = 4;

        /// <summary>
        /// The next character to read. LookAhead puts it back; all other steps only move it
        /// forward.
        /// </summary>
        private int index;

        public bool IsAtValue => LookAhead() is Token.TOKEN_CURLY_OPEN or Token.TOKEN_SQUARED_OPEN or >= Token.TOKEN_STRING;

        private ReadOnlySpan<char> Rest => json.AsSpan(index);

        /// <summary>
        /// The result tells success and not the value, because a JSON null is a valid value. That
        /// is why null is handled before the switch, where null means failure. Depth counts the
        /// objects and arrays around the value; at DeepestNesting another one fails, which bounds
        /// the recursion.
        /// </summary>
        public bool ParseValue(int depth, out object? value)
        {
            if (LookAhead() == Token.TOKEN_NULL)
            {
                NextToken();
                value = null;
                return true;
            }

            value = LookAhead() switch
            {
                Token.TOKEN_CURLY_OPEN when depth < DeepestNesting => ParseObject(depth + 1),
                Token.TOKEN_SQUARED_OPEN when depth < DeepestNesting => ParseArray(depth + 1),
                Token.TOKEN_STRING => ParseString(),
                Token.TOKEN_NUMBER => ParseNumber(),
                Token.TOKEN_TRUE or Token.TOKEN_FALSE => NextToken() == Token.TOKEN_TRUE,
                _ => null,
            };
            return value is not null;
        }

        private Dictionary<string, object?>? ParseObject(int depth)
        {
            Dictionary<string, object?> table = [];
            NextToken();
            while (!ReachesEnd(Token.TOKEN_CURLY_CLOSE))
            {
                // The three steps run in the order of the text and stop at the first failure. Text
                // that ends inside an object fails here as well, since no name can be read.
                if (ParseString() is not { } name || NextToken() != Token.TOKEN_COLON || !ParseValue(depth, out object? value))
                    return null;
                // A repeated name keeps its last value.
                table[name] = value;
            }
            return table;
        }

        private List<object?>? ParseArray(int depth)
        {
            List<object?> list = [];
            NextToken();
            while (!ReachesEnd(Token.TOKEN_SQUARED_CLOSE))
            {
                if (!ParseValue(depth, out object? value))
                    return null;
                list.Add(value);
            }
            return list;
        }

        /// <summary>Passes over commas, and over the closing token when it comes next.</summary>
        private bool ReachesEnd(Token closing)
        {
            // Commas are skipped before each item and before the end, so "[1,,2,]" and "[1 2]"
            // both give two items.
            while (LookAhead() == Token.TOKEN_COMMA)
                NextToken();
            return LookAhead() == closing && NextToken() == closing;
        }

        private string? ParseString()
        {
            EatWhitespace();
            var text = new StringBuilder();
            // The first step passes the opening quote, which LookAhead left unread. Text that ends
            // before the closing quote gives null.
            for (index++; index < json.Length;)
            {
                char next = json[index++];
                if (next == '"')
                    return text.ToString();
                if (next != '\\')
                    text.Append(next);
                else if (!ParseEscape(text))
                    return null;
            }
            return null;
        }

        private bool ParseEscape(StringBuilder text)
        {
            if (index == json.Length)
                return false;
            char letter = json[index++];
            if (letter == 'u')
                return ParseCharacterCode(text);
            if (letter == '/')
                text.Append(letter);
            else if (EscapeLetters.IndexOf(letter) is >= 0 and int known)
                text.Append(EscapedCharacters[known]);
            return true;
        }

        /// <summary>
        /// Reads one UTF-16 unit from exactly four hex digits. A character beyond 16 bits comes as
        /// two escapes, whose halves are appended in turn.
        /// </summary>
        private bool ParseCharacterCode(StringBuilder text)
        {
            if (Rest.Length < CodeDigits
                || !ushort.TryParse(
                    Rest[..CodeDigits], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code))
                return false;
            text.Append((char)code);
            index += CodeDigits;
            return true;
        }

        /// <summary>
        /// In "12.5," the run of number characters ends at index 3, so the index moves to 4, the
        /// comma. All numbers become floats, so whole numbers above 16,777,216 can lose their last
        /// digits.
        /// </summary>
        private float? ParseNumber()
        {
            EatWhitespace();
            int first = index;
            index = GetLastIndexOfNumber() + 1;
            return Invariant.ToFloat(json[first..index]);
        }

        /// <summary>
        /// When nothing but number characters remain, the number runs to the end of the text.
        /// </summary>
        private int GetLastIndexOfNumber() =>
            (Rest.IndexOfAnyExcept("0123456789+-.eE") is >= 0 and int length ? index + length : json.Length) - 1;

        /// <summary>
        /// The length left after trimming gives the new index: with 10 characters, index 3 and two
        /// spaces ahead, 5 remain and the index becomes 5.
        /// </summary>
        private void EatWhitespace() => index = json.Length - Rest.TrimStart(" \t\n\r").Length;

        private Token LookAhead()
        {
            int start = index;
            Token token = NextToken();
            index = start;
            return token;
        }

        /// <summary>
        /// Passes a whole bracket, colon, comma or word, but just the first character of a string
        /// or number. Those two must therefore be seen through LookAhead and then read by their own
        /// parser. At the end of the text, or at an unknown character, it gives TOKEN_NONE and
        /// moves past whitespace only.
        /// </summary>
        private Token NextToken()
        {
            EatWhitespace();
            (Token token, int length) = Rest switch
            {
                ['{', ..] => (Token.TOKEN_CURLY_OPEN, 1),
                ['}', ..] => (Token.TOKEN_CURLY_CLOSE, 1),
                ['[', ..] => (Token.TOKEN_SQUARED_OPEN, 1),
                [']', ..] => (Token.TOKEN_SQUARED_CLOSE, 1),
                [':', ..] => (Token.TOKEN_COLON, 1),
                [',', ..] => (Token.TOKEN_COMMA, 1),
                ['"', ..] => (Token.TOKEN_STRING, 1),
                ['-' or (>= '0' and <= '9'), ..] => (Token.TOKEN_NUMBER, 1),
                ['f', 'a', 'l', 's', 'e', ..] => (Token.TOKEN_FALSE, 5),
                ['t', 'r', 'u', 'e', ..] => (Token.TOKEN_TRUE, 4),
                ['n', 'u', 'l', 'l', ..] => (Token.TOKEN_NULL, 4),
                _ => (Token.TOKEN_NONE, 0),
            };
            index += length;
            return token;
        }
    }
}
