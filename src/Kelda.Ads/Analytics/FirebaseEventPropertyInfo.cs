/*
 * Carries a user property's name and new value to PropertyChangedHandler's listeners.
 */
namespace Olvex_Library.NET;

public readonly record struct FirebaseEventPropertyInfo(string PropertiesName, string Value);
