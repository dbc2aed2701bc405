namespace Ribbonfall.Driver;

/// <summary>The game did not do what the driver needed, or something went wrong inside it.</summary>
public sealed class DriverException(string message) : Exception(message)
{
    internal static string Catch(Action action)
    {
        try
        {
            action();
        }
        catch (DriverException expected)
        {
            return expected.Message;
        }
        throw new DriverException("Nothing went wrong.");
    }
}
