namespace Olvex_Library.NET;

/// <summary>The part of the ads configuration that belongs to one format.</summary>
public abstract class AdFormatInfor
{
    protected const string TemplatePos = "temp";

    public bool isEnable;
}
