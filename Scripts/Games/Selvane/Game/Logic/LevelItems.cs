namespace Games.Selvane.Game.Logic;

/// <summary>A level's odd item, and a normal copy on every place; the first copy stands hidden under the odd item.</summary>
public sealed record LevelItems(SceneObject WrongItem, SceneObject[] Items);
