namespace Ribbonfall.Platform;

/// <summary>A routine or a per-frame observer.</summary>
interface IFrameWork
{
    bool IsRunning { get; }

    void OnFrame();

    void OnEndOfFrame();
}
