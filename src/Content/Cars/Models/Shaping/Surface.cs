namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>What a piece of a car is made of. Each is one material; the vertex colour does the rest.</summary>
internal enum Surface
{
    Paint,
    Trim,
    Lacquer,
    Chrome,
    Glass,
    Print,
    HeadLamp,
    BrakeLamp,
    ReverseLamp,
    Indicator,
}
