#!/usr/bin/env bash
# Plays a new save in the window under Xvfb at real speed: every two seconds the mouse presses where the guide's
# finger mostly points (the middle) or on its dialog (low in the window), and F12 takes a screenshot every minute. Usage: scripts/window-run.sh [minutes] [out-dir]
set -euo pipefail
minutes=${1:-10}
out=${2:-/tmp/window-run}
data=$(mktemp -d)
mkdir -p "$out"
dll=src/Game.App/bin/Debug/net10.0/Game.App.dll
[ -f "$dll" ] || dotnet build src/Game.App -nologo -v q
display=:$((90 + RANDOM % 500))
Xvfb "$display" -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$data"' EXIT
sleep 1
DISPLAY=$display dotnet "$dll" --debug --seed 7 --data-dir "$data" --seconds $((minutes * 60 + 5)) >"$out/game.log" 2>&1 &
game=$!
sleep 5
win=$(DISPLAY=$display xdotool search --sync --onlyvisible --pid $game | head -1)
for ((s = 1; s <= minutes * 60; s++)); do
  kill -0 $game 2>/dev/null || break
  if ((s % 2 == 0)); then
    eval "$(DISPLAY=$display xdotool getwindowgeometry --shell "$win")"
    y=$(( s % 4 == 0 ? HEIGHT / 2 : HEIGHT * 85 / 100 ))
    DISPLAY=$display xdotool mousemove --window "$win" $((WIDTH / 2)) $y click 1 || true
  fi
  if ((s % 60 == 0)); then DISPLAY=$display xdotool key --window "$win" F12 || true; fi
  sleep 1
done
wait $game || true
cp "$data"/screenshots/*.png "$out"/ 2>/dev/null || true
ls "$out"
