namespace Vesk.Engine.Hosting;

/// <summary>Where the game reports trouble that it can carry on from. Any thread may write to it.</summary>
public interface ILog
{
    void Warning(string message);
}
