/*
 * Tells components whether a contact or trigger overlap begins, lasts or ends.
 */
namespace ZDRGame.Engine.Physics.Simulation;

internal enum EncounterPhase
{
    Enter,
    Stay,
    Exit,
}
