#!/usr/bin/env bash
# The game as a player runs it (no --debug: no log, no console) in a window on its own Xvfb, on the late saves the
# scripted play-through made (tests/Game.Tests/LateSaves), each figure beside its target ("MISSED" marks a miss).
#
# The two screens: both are the chapter's home screen (HomePagePanel over the street, what the player watches).
#   late street   chapter1-last-boss: six rooms open, the crowd, the boss on the road
#   home screen   chapter2-start: a chapter just begun, one room
# Each run starts from a fresh copy of its save and closes the offline-reward dialog first (the saves are old, so it
# always opens). A "click" run taps every 2 s, over and over: Tasks, its close button, the grass, the grass, Heroes,
# its close button, the grass, the grass.
#
#   bench/window-late.sh              short mode, about 5 minutes
#   bench/window-late.sh --long       the full runs, about 35 minutes (never in CI): the capped late street runs
#                                     30 minutes with clicks; fps and CPU over its first 10, memory at 5 and 30
#   bench/window-late.sh --only uncapped,capped,home     some of the parts (any of the three)
#   WINDOW_LATE_KEEP=DIR              keep each run's folder (stats.txt, last.png, the save) under DIR
#   WINDOW_LATE_APP=PATH              the Game.App.dll to run (default: the Debug build, built first)
# stats.txt is the game's --stats file: a line a second with seconds, frames, CPU seconds, RSS and managed MB, GCs,
# the main thread's milliseconds a frame in stepping the world, handing the frame to the driver and presenting, and
# the main thread's CPU seconds.
set -uo pipefail
cd "$(dirname "$0")/.."
root=$PWD
long=0
only="uncapped,capped,home"
while (($#)); do
    case $1 in
        --long) long=1 ;;
        --only) only=$2; shift ;;
        *) echo "usage: bench/window-late.sh [--long] [--only uncapped,capped,home]" >&2; exit 64 ;;
    esac
    shift
done
if ((long)); then
    warm=20; window=60; pairs=3; capped=1800; fps_to=620; mem_a=300; mem_b=1800; home=110
else
    warm=15; window=20; pairs=1; capped=150; fps_to=150; mem_a=60; mem_b=150; home=55
fi
app=${WINDOW_LATE_APP:-}
if [[ -z $app ]]; then
    dotnet build src/Game.App -nologo -v q >/dev/null || exit 2
    app=src/Game.App/bin/Debug/net10.0/Game.App.dll
fi
app=$(realpath "$app")
saves=$root/tests/Game.Tests/LateSaves
for tool in Xvfb xdotool xwininfo; do
    command -v $tool >/dev/null || { echo "$tool is missing: the late-save window benchmark is skipped"; exit 0; }
done

work=${WINDOW_LATE_KEEP:-$(mktemp -d)}
mkdir -p "$work"
# A server of our own: xvfb-run -a can hand two runs started at once the same display.
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
xvfb=$!
for _ in $(seq 50); do [[ -s $work/display ]] && break; sleep 0.1; done
export DISPLAY=:$(head -n 1 "$work/display")
cleanup() {
    [[ -n ${game:-} ]] && kill "$game" 2>/dev/null
    kill "$xvfb" 2>/dev/null
    [[ -z ${WINDOW_LATE_KEEP:-} ]] && rm -rf "$work"
}
trap cleanup EXIT
status=0

# The value of column $3 at the first line at or after $2 seconds of stats file $1 (nothing if the run ended before).
at() { awk -v t="$2" -v c="$3" 'NR > 1 && $1 >= t { print $c; exit }' "$1"; }
# Column $4's change per second between $2 and $3 seconds.
rate() {
    awk -v a="$2" -v b="$3" -v c="$4" 'NR > 1 && $1 >= a && !s { s = $1; v = $c }
        NR > 1 && $1 >= b && s { printf "%.2f\n", ($c - v) / ($1 - s); exit }' "$1"
}
# The lowest frame rate over 10 s between $2 and $3 seconds.
worst10() {
    awk -v a="$2" -v b="$3" 'NR > 1 && $1 >= a && $1 <= b { t[n] = $1; f[n] = $2; n++ }
        END { m = ""; for (i = 0; i < n; i++) for (j = i; j < n; j++) if (t[j] - t[i] >= 10) {
            r = (f[j] - f[i]) / (t[j] - t[i]); if (m == "" || r < m) m = r; break }
            if (m != "") printf "%.1f\n", m }' "$1"
}
# The main thread's mean milliseconds a frame between $2 and $3 seconds: "step / draw / present".
phases() {
    awk -v a="$2" -v b="$3" 'NR > 1 && $1 >= a && $1 <= b && NF >= 11 { n++; s += $9; d += $10; p += $11 }
        END { if (n) printf "%.2f / %.2f / %.2f\n", s / n, d / n, p / n }' "$1"
}
# Plays save $1 at $2 frames a second (0: uncapped) for $3 seconds, tapping every 2 s when $4 is "clicks";
# prints the run's folder.
play() {
    local save=$1 rate=$2 seconds=$3 clicks=$4 dir
    dir=$(mktemp -d "$work/$(date +%H%M%S)-$save-$rate-XXXX")
    cp "$saves/$save/PlayerData.data" "$dir/"
    dotnet "$app" --data-dir "$dir" --seconds "$seconds" --frame-rate "$rate" --stats "$dir/stats.txt" \
        --screenshot "$dir/last.png" >"$dir/out.txt" 2>&1 &
    game=$!
    # The loading page, then the offline-reward dialog: its Collect button.
    local waited=0
    until [[ -n $(at "$dir/stats.txt" 6 1 2>/dev/null) ]] || ! kill -0 $game 2>/dev/null; do
        sleep 0.5
        # A boot that never reaches its sixth second of frames: stop it (its figures then read "no result").
        if (( ++waited > 600 )); then kill $game; break; fi
    done
    local x0 y0
    read -r x0 y0 < <(xwininfo -root -tree | sed -n 's/.*"Idle Street".* [0-9]*x[0-9]*+\([0-9]*\)+\([0-9]*\) .*/\1 \2/p' | head -n 1)
    tap() { xdotool mousemove $((x0 + $1)) $((y0 + $2)) click 1; }
    [[ -n $x0 ]] && tap 168 706
    if [[ $clicks == clicks && -n $x0 ]]; then
        local beat=0
        local -a cycle=("315 900" "464 214" "60 700" "60 700" "135 900" "462 154" "60 700" "60 700")
        while sleep 2 && kill -0 $game 2>/dev/null; do
            tap ${cycle[beat % 8]}
            # The first cycle's panels, in the run's screenshots folder (inside the warm-up).
            ((beat < 8 && beat % 4 < 2)) && sleep 1 && xdotool key F12
            beat=$((beat + 1))
        done
    fi
    wait $game
    game=
    echo "$dir"
}
line() {
    printf '%-58s %-22s %s\n' "$1" "$2" "$3"
}
# Prints a figure and marks a miss: line NAME VALUE TARGET-TEXT AWK-CONDITION-FOR-A-MISS.
check() {
    line "$1" "${2:-no result}" "$3"
    if [[ -z $2 ]] || awk -v v="$2" "BEGIN { exit !($4) }"; then echo "   MISSED"; status=1; fi
}
median() { sort -n | awk '{ v[NR] = $1 } END { if (NR) print v[int((NR + 1) / 2)] }'; }

echo "late-save window benchmark ($([[ $long == 1 ]] && echo long || echo short) mode), display $DISPLAY, app $app"
if [[ ,$only, == *,uncapped,* ]]; then
    homes=(); lates=()
    for _ in $(seq $pairs); do
        d=$(play chapter2-start 0 $((warm + window)) none); homes+=("$(rate "$d/stats.txt" $warm $((warm + window - 1)) 2)")
        home_phases=$(phases "$d/stats.txt" $warm $((warm + window - 1)))
        d=$(play chapter1-last-boss 0 $((warm + window)) none); lates+=("$(rate "$d/stats.txt" $warm $((warm + window - 1)) 2)")
        late_phases=$(phases "$d/stats.txt" $warm $((warm + window - 1)))
    done
    h=$(printf '%s\n' "${homes[@]}" | median); l=$(printf '%s\n' "${lates[@]}" | median)
    line "uncapped fps, home screen (chapter2-start)" "$h" "(${homes[*]})"
    line "   main thread ms a frame, step / draw / present" "$home_phases" "(last run)"
    line "uncapped fps, late street (chapter1-last-boss)" "$l" "(${lates[*]})"
    line "   main thread ms a frame, step / draw / present" "$late_phases" "(last run)"
    ratio=$(awk -v l="$l" -v h="$h" 'BEGIN { if (h > 0 && l != "") printf "%.2f", l / h }')
    check "uncapped, late street / home screen" "$ratio" ">= 0.8" 'v < 0.8'
fi
if [[ ,$only, == *,capped,* ]]; then
    d=$(play chapter1-last-boss 60 $capped clicks)
    minutes=$(awk -v s=$((fps_to - warm)) 'BEGIN { printf "%.1f", s / 60 }')
    check "capped 60, late street fps with clicks ($minutes min)" "$(rate "$d/stats.txt" $warm $fps_to 2)" ">= 59.5" 'v < 59.5'
    line "capped 60, late street worst 10 s" "$(worst10 "$d/stats.txt" $warm $fps_to)" ""
    line "capped 60, late street CPU (cores)" "$(rate "$d/stats.txt" $warm $fps_to 3)" ""
    a=$(at "$d/stats.txt" $mem_a 4); b=$(at "$d/stats.txt" $((mem_b - 1)) 4)
    ma=$(awk -v s=$mem_a 'BEGIN { printf "%g", s / 60 }'); mb=$(awk -v s=$mem_b 'BEGIN { printf "%g", s / 60 }')
    line "RSS MB after $ma min of play, late street" "${a:-no result}" ""
    growth=$(awk -v a="$a" -v b="$b" 'BEGIN { if (a > 0 && b != "") printf "%.1f", (b - a) * 100 / a }')
    check "RSS MB after $mb min: $b, growth since $ma min (%)" "$growth" "<= 10" 'v > 10'
    line "managed heap MB after $ma / $mb min" "$(at "$d/stats.txt" $mem_a 5) / $(at "$d/stats.txt" $((mem_b - 1)) 5)" ""
fi
if [[ ,$only, == *,home,* ]]; then
    # Untouched after the dialog; ends before the idle pause (120 s without a touch) opens.
    d=$(play chapter2-start 60 $home none)
    line "capped 60, home screen fps" "$(rate "$d/stats.txt" $warm $((home - 1)) 2)" ""
    line "   main thread ms a frame, step / draw / present" "$(phases "$d/stats.txt" $warm $((home - 1)))" ""
    check "capped 60, home screen CPU (cores)" "$(rate "$d/stats.txt" $warm $((home - 1)) 3)" "<= 0.5" 'v > 0.5'
fi
[[ -n ${WINDOW_LATE_KEEP:-} ]] && echo "runs kept in $work"
exit $status
