namespace _0.MarunLib.Scripts.Common;

/// <summary>Marks a data asset of which there is only one.</summary>
public class SOSingleton : DataAsset;
