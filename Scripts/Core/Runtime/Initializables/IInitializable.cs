namespace Core.Runtime.Initializables;

/// <summary>Something that is started after it is built and stopped before it is dropped.</summary>
public interface IInitializable
{
    void Initialize();

    void Terminate();
}
