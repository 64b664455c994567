namespace Kelda.Engine.Web;

/// <summary>What the machine says about its network.</summary>
public static class Network
{
    public static bool IsReachable => GameLoop.Current.Web.IsReachable;
}
