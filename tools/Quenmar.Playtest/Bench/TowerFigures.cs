namespace Quenmar.Playtest;

/// <summary>What one tower did while it was counted: its kind's name and level, the shots that it fired and the damage that they did.</summary>
public readonly record struct TowerFigures(string Kind, int Level, int Shots, double Damage);
