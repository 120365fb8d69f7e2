namespace ZDRGame.Playtest.Commands;

/// <summary>Something that <c>./playtest</c> can do. Every class that implements this is offered.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>Its arguments and what it does, on one line.</summary>
    string Usage { get; }

    void Run(string[] args, Report report);
}
