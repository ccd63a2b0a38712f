#!/usr/bin/env bash
# Starts the real game on an empty save and clicks into the beginner guide until the bonfire is lit.
# Needs a display, xdotool and a Release build:  xvfb-run -a -s "-screen 0 800x1000x24" tools/drive-window.sh
set -euo pipefail
cd "$(dirname "$0")/.."

save=$(mktemp -d)
src/Quenmar.Desktop/bin/Release/net10.0/Quenmar.Desktop --save-dir "$save" --size 540x960 --language English --quality Low --seed 1 &
game=$!
trap 'kill $game 2>/dev/null || true; rm -rf "$save"' EXIT

fail() { echo "window: $1"; tail -n 20 "$save"/*.log; exit 1; }
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; sleep 0.15; }

window=$(timeout 30 xdotool search --sync --onlyvisible --name Quenmar | tail -n 1) || fail "none opened"

# The middle of the screen advances the dialogue and is where the guide shows the bonfire; its "add a worker" button is on the right.
until grep -qas BonfireMovingAndWaiting "$save"/save.db*; do
  kill -0 $game 2>/dev/null || fail "the game ended by itself"
  [ $SECONDS -lt 240 ] || fail "the bonfire was never lit"
  click 270 480
  for y in 680 760 840; do click 480 $y; done
done

kill -TERM $game
wait $game || fail "the game did not close cleanly"
if grep -E ' (Error|Critical): |Missing content' "$save"/*.log; then fail "the log has errors"; fi
echo "window: lit the bonfire after $SECONDS s"
