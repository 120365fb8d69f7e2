namespace ZDRGame.Engine.Input.Actions;

/// <summary>One entry of a map's binding list: a control, a composite, or a part of the composite before it.</summary>
/// <param name="Id">Unique in the asset.</param>
/// <param name="Name">For a part, its role in the composite.</param>
/// <param name="Action">The name of the action that it feeds.</param>
/// <param name="Path">A control, or the kind of a composite.</param>
/// <param name="Groups">The control schemes that it belongs to, separated by semicolons.</param>
/// <param name="Processors">Applied to its value in order, separated by semicolons.</param>
/// <param name="IsComposite">The parts that follow make up its value.</param>
/// <param name="IsPartOfComposite">It counts only through its composite.</param>
public sealed record InputBinding(
    Guid Id, string Name, string Action, string Path, string Groups, string Processors, bool IsComposite, bool IsPartOfComposite);
