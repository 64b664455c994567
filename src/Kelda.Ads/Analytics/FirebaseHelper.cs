using System.Globalization;
using Kelda.Services.Analytics;

namespace Olvex_Library.NET;

/// <summary>Reads an analytics parameter as text, for the console echo.</summary>
public static class FirebaseHelper
{
    public static string GetParameterName(Parameter? parameter) => parameter?.Name ?? "";

    public static string GetParameterValue(Parameter? parameter) =>
        Convert.ToString(parameter?.Value, CultureInfo.InvariantCulture) ?? "";
}
