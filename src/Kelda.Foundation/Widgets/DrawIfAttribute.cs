namespace Olvex_Library.Common;

/// <summary>A hint for editing tools: the member matters only while another one has a given value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class DrawIfAttribute(
    string comparedPropertyName,
    object comparedValue,
    DrawIfAttribute.DisablingType disablingType = DrawIfAttribute.DisablingType.DontDraw) : Attribute
{
    public enum DisablingType
    {
        ReadOnly,
        DontDraw,
    }

    public string comparedPropertyName { get; } = comparedPropertyName;
    public object comparedValue { get; } = comparedValue;
    public DisablingType disablingType { get; } = disablingType;
}
