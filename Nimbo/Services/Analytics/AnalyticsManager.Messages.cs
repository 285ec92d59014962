using System.Globalization;
using Fields = System.Collections.Generic.OrderedDictionary<string, object?>;
using Parameter = System.Collections.Generic.KeyValuePair<string, object>;

namespace Nimbo;

public static partial class AnalyticsManager
{
    /// <summary>A field's value as a text that does not depend on the device's number format.</summary>
    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A sink's parameters, one for each field. A loop rather than a query: the query over these pairs is compiled only when the
    /// first event with fields comes, some milliseconds in the middle of play.
    /// </summary>
    internal static Parameter[] ParametersOf(Fields fields, Func<KeyValuePair<string, object?>, Parameter> parameter)
    {
        var parameters = new Parameter[fields.Count];
        for (var i = 0; i < parameters.Length; i++)
            parameters[i] = parameter(fields.GetAt(i));
        return parameters;
    }

    private static Fields ConvertStringToFieldss(string message)
    {
        var pieces = message.Split(field_separator, StringSplitOptions.RemoveEmptyEntries);
        var fields = new Fields(pieces.Length);
        foreach (var piece in pieces)
        {
            switch (piece.Split(value_separator, StringSplitOptions.RemoveEmptyEntries))
            {
                case [var text]: fields.Add(default_field_name, text); break;
                case [var key, var value, ..]: fields.Add(key, Typed(value.Trim())); break;
                default: throw new ArgumentException($"The piece '{piece}' has neither a key nor a value.", nameof(message));
            }
        }
        return fields;
    }

    // Only digits with at most one point make a number: a sign or an exponent leaves the value a text.
    private static object Typed(string value)
    {
        if (!value.All(letter => char.IsAsciiDigit(letter) || letter == '.')) return value;
        if (!value.Contains('.')) return int.TryParse(value, CultureInfo.InvariantCulture, out var whole) ? whole : value;
        return float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var real) ? real : value;
    }

    private static string ConvertFieldsToString(Fields? fields) =>
        string.Join(field_separator, (fields ?? []).Select(field => field.Key + value_separator + TextOf(field.Value)));

    private static bool validateParam(string param)
    {
        if (!param.AsSpan().ContainsAny(" :.")) return true;
        NimboDebug.Analytics.Error(
            "Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
            + "and must start with an alphabetic character.\nName: " + param);
        return false;
    }
}
