namespace Games.Vantrix.Game.Logic;

/// <summary>One built box of the tower: its level's box id, the box, its lid and the material the two share.</summary>
public sealed record LunchBoxesInfo(string Id, SceneObject Box, SceneObject Top, Material Material);

/// <summary>One built basket and its copies, copy j at index j.</summary>
public sealed record BasketInfo(BasketBehaviour Root, SceneObject[] Items);
