namespace UserStateCore.Runtime;

/// <summary>Marks a record of a player's saved state.</summary>
public interface IUserState;
