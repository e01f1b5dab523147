namespace Zestova.Core.Player.Record;

/// <summary>The upgrade level of an ingredient.</summary>
public sealed class IngredientState : UpgradeState;
