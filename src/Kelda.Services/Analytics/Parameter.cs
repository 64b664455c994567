namespace Kelda.Services.Analytics;

/// <summary>One named value of an analytics event: a text, a whole number or a fraction.</summary>
public sealed record Parameter
{
    public Parameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
