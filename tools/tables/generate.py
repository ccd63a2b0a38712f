#!/usr/bin/env python3
"""Writes the game's tables to content/JsonData, one row to a line. docs/balance.md explains the curves."""
import json
import sys
from pathlib import Path

sys.dont_write_bytecode = True

import buildings
import combat
import heroes
import progression
import tasks

TABLES = {
    "Attributes": buildings.attributes,
    "Beast": combat.beasts,
    "BubbleText": progression.bubbles,
    "Building": buildings.rows,
    "Hero": heroes.rows,
    "HomeLevel": progression.home_levels,
    "Level": heroes.fight_levels,
    "LevelMonster": heroes.line_ups,
    "Monster": combat.invasions,
    "MyIAP": progression.products,
    "PlayerLevel": combat.avatars,
    "Research": progression.researches,
    "SupplyCrate": progression.supply_tiers,
    "Task": tasks.rows,
}

if __name__ == "__main__":
    folder = Path(__file__).resolve().parents[2] / "content" / "JsonData"
    for name, rows in TABLES.items():
        lines = (json.dumps(row, ensure_ascii=False, separators=(",", ":")) for row in rows())
        (folder / f"{name}.json").write_text("[\n" + ",\n".join(lines) + "\n]\n", encoding="utf-8", newline="\n")
