namespace Vesk.Engine;

/// <summary>What stands at a name in a folder.</summary>
public enum EntryKind
{
    File,
    Folder,
    Link,
    Pipe,
    Socket,
    Device,
    Other,
}
