namespace UserStateCore.Runtime;

/// <summary>Where one player's root state of one game is kept.</summary>
public interface IUserStateStorage<T>
    where T : class
{
    /// <summary>The stored state, or null when none was ever saved.</summary>
    T? Load();

    /// <summary>Hands the whole current state over for saving.</summary>
    void Save(T userState);
}
