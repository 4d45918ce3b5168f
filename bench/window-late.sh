#!/usr/bin/env bash
# The game as a player runs it (the Release ReadyToRun copy `dotnet run` plays, no --debug: no log, no console) in a
# window on its own Xvfb, on the late saves the scripted play-through made (tests/Game.Tests/LateSaves), against the
# renderer's floor: bench/StreetRender --floor, a bare MonoGame loop with the game's window settings and pacing that
# draws the triangles and draw calls the game's own stats file reported for the same screen (kept on the device,
# uploaded each frame, of the canvases). Uncapped, the floor and the game live side by side, each in a window on an
# Xvfb of its own, and take turns of 5 s while the other is stopped, the floor drawing in each of its turns what the
# game drew in its last one (the street fills and empties as it plays); capped, the floor runs after the game. Each
# figure stands beside the machine's load (the one-minute average, lowest-highest during the run) and its target
# ("MISSED" marks a miss; a part with a figure within 5 % of its target runs once more and the second run decides;
# a run whose load went above the machine's cores says so beside its figures, and each gives the share of the
# CPUs' time a hypervisor took).
#
# The two screens: both are the chapter's home screen (HomePagePanel over the street, what the player watches).
#   late street   chapter1-last-boss: six rooms open, the crowd, the boss on the road
#   home screen   chapter2-start: a chapter just begun, one room
# Each run starts from a fresh copy of its save and closes the offline-reward dialog first (the saves are old, so it
# always opens). A "click" run taps every 2 s, over and over: Tasks, its close button, the grass, the grass, Heroes,
# its close button, the grass, the grass.
# Targets, each against its floor: uncapped, the game's frame rate at least 0.9 times the floor's on each screen
# (the median over the pairs of turns of the game's rate over the floor's); capped at 60 on the home screen, the
# game's cores at most the floor's plus 0.15 and its main thread at most 0.2 core; capped at 60 on the late street
# with clicks, 59.5 fps or more and its main thread at most 0.35 core; resident memory after the long run within
# 10 % of its figure after the first part.
#
#   bench/window-late.sh              short mode, about 11 minutes: ten uncapped turns of each on each screen
#   bench/window-late.sh --long       the full runs, about 50 minutes (never in CI): 24 uncapped turns; the capped
#                                     late street runs 30 minutes with clicks; fps and CPU over its first 10,
#                                     memory at 5 and 30
#   bench/window-late.sh --only uncapped,capped,home     some of the parts (any of the three)
#   bench/window-late.sh --smoke      every part cut to seconds, to try the script itself (its figures mean nothing)
#   WINDOW_LATE_KEEP=DIR              keep each run's folder (stats.txt, load.txt, cpu.txt, last.png, the save) under DIR
#   WINDOW_LATE_APP=PATH              the Game.App.dll to run (default: the ReadyToRun copy, published first)
# stats.txt is the game's --stats file: a line a second with seconds, frames, CPU seconds, RSS and managed MB, GCs,
# the main thread's milliseconds a frame in stepping the world, handing the frame to the driver and presenting, the
# main thread's CPU seconds, and the last frame's triangles and calls (resident, uploaded, canvases); the floor
# writes the same file.
set -uo pipefail
cd "$(dirname "$0")/.."
root=$PWD
long=0
only="uncapped,capped,home"
while (($#)); do
    case $1 in
        --long) long=1 ;;
        --smoke) long=-1 ;;
        --only) only=$2; shift ;;
        *) echo "usage: bench/window-late.sh [--long | --smoke] [--only uncapped,capped,home]" >&2; exit 64 ;;
    esac
    shift
done
if ((long == 1)); then
    warm=20; turns=24; capped=1800; fps_to=620; mem_a=300; mem_b=1800; home=110
elif ((long == -1)); then
    warm=10; turns=2; capped=40; fps_to=40; mem_a=20; mem_b=40; home=30
else
    # Turns rather than whole runs one after the other: on this kind of machine one pair of 20 s runs can read 0.7 or
    # 1.3 for the same build, as the machine's slow spells come and go.
    warm=15; turns=10; capped=150; fps_to=150; mem_a=60; mem_b=150; home=55
fi
app=${WINDOW_LATE_APP:-}
if [[ -z $app ]]; then
    dotnet build src/Game.App -nologo -v q >/dev/null || exit 2
    dotnet msbuild src/Game.App -t:PublishReadyToRunCopy -nologo -v:q >/dev/null || exit 2
    app=src/Game.App/bin/ready-to-run/Game.App.dll
fi
app=$(realpath "$app")
dotnet build bench/StreetRender -c Release -nologo -v q >/dev/null || exit 2
floor_app=$root/bench/StreetRender/bin/Release/net10.0/StreetRender.dll
saves=$root/tests/Game.Tests/LateSaves
cores=$(nproc)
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
# Another for the floor's window when it takes turns with the game's (the uncapped part).
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display2" >/dev/null 2>&1 &
xvfb2=$!
for _ in $(seq 50); do [[ -s $work/display2 ]] && break; sleep 0.1; done
floor_display=:$(head -n 1 "$work/display2")
export ALSOFT_DRIVERS=null
cleanup() {
    [[ -n ${game:-} ]] && kill "$game" 2>/dev/null
    kill "$xvfb" "$xvfb2" 2>/dev/null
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
# The main thread's mean milliseconds a frame over the lines of stats file $2 after FROM and up to TO of the spans of
# seconds listed in file $1, "FROM TO" a line: "step / draw / present". The line at FROM is left out as the turn's rate
# leaves it out: a frame stopped mid-draw reports its stopped time in a line up to a second or so after it resumes.
phases_in() {
    awk 'FNR == NR { lo[NR] = $1; hi[NR] = $2; n = NR; next }
        FNR > 1 && NF >= 11 { for (i = 1; i <= n; i++) if ($1 > lo[i] && $1 <= hi[i]) { k++; s += $9; d += $10; p += $11; break } }
        END { if (k) printf "%.2f / %.2f / %.2f\n", s / k, d / k, p / k }' "$1" "$2"
}
# The same after $2 and up to $3 seconds of stats file $1.
phases() { phases_in <(echo "$2 $3") "$1"; }
# The work of a frame between $2 and $3 seconds, for the floor: "RT,RC,UT,UC,CT,CC", each the median of its column.
scene() {
    local c out=()
    for c in 13 14 15 16 17 18; do
        out+=("$(awk -v a="$2" -v b="$3" -v c=$c 'NR > 1 && $1 >= a && $1 <= b && NF >= 18 { print $c }' "$1" | median)")
    done
    local IFS=,
    [[ -n ${out[0]} ]] && echo "${out[*]}"
}
# The machine's load over run folder $1: "load A-B", " (above the machine's N cores)" when it went there, and the
# share of the CPUs' time a hypervisor took for others meanwhile ("steal"), which the load does not show.
load_of() {
    local steal
    steal=$(awk 'NR == 1 { for (i = 2; i <= 9; i++) t0 += $i; s0 = $9 } { t = 0; for (i = 2; i <= 9; i++) t += $i; s = $9 }
        END { if (NR > 1 && t > t0) printf ", steal %.0f %%", (s - s0) * 100 / (t - t0) }' "$1/cpu.txt" 2>/dev/null)
    awk -v n="$cores" -v steal="$steal" 'NR == 1 || $1 < lo { lo = $1 } NR == 1 || $1 > hi { hi = $1 }
        END { if (!NR) { print "load ?"; exit }
              printf (lo == hi ? "load %.1f" : "load %.1f-%.1f"), lo, hi
              if (hi > n) printf " (above the machine'"'"'s %d cores)", n; printf "%s\n", steal }' "$1/load.txt"
}
# Samples the machine's load and CPU times every 2 s into $1/load.txt and $1/cpu.txt while process $2 lives.
sample_load() {
    while kill -0 "$2" 2>/dev/null; do
        awk '{ print $1 }' /proc/loadavg >>"$1/load.txt" 2>/dev/null
        grep '^cpu ' /proc/stat >>"$1/cpu.txt" 2>/dev/null
        sleep 2
    done
}
# Starts the game on save $1 at $2 frames a second (0: uncapped) for $3 seconds in run folder $4, and once its
# loading page is over taps the offline-reward dialog's Collect button; sets game, and x0 and y0 (the window's corner).
start_game() {
    local save=$1 rate=$2 seconds=$3 dir=$4 waited=0
    cp "$saves/$save/PlayerData.data" "$dir/"
    dotnet "$app" --data-dir "$dir" --seconds "$seconds" --frame-rate "$rate" --stats "$dir/stats.txt" \
        --screenshot "$dir/last.png" >"$dir/out.txt" 2>&1 &
    game=$!
    sample_load "$dir" $game &
    until [[ -n $(at "$dir/stats.txt" 6 1 2>/dev/null) ]] || ! kill -0 $game 2>/dev/null; do
        sleep 0.5
        # A boot that never reaches its sixth second of frames: stop it (its figures then read "no result").
        if (( ++waited > 600 )); then kill $game; break; fi
    done
    x0= y0=
    read -r x0 y0 < <(xwininfo -root -tree | sed -n 's/.*"Idle Street".* [0-9]*x[0-9]*+\([0-9]*\)+\([0-9]*\) .*/\1 \2/p' | head -n 1)
    [[ -n $x0 ]] && tap 168 706
}
tap() { xdotool mousemove $((x0 + $1)) $((y0 + $2)) click 1; }
# Plays save $1 at $2 frames a second (0: uncapped) for $3 seconds, tapping every 2 s when $4 is "clicks";
# prints the run's folder.
play() {
    local save=$1 rate=$2 seconds=$3 clicks=$4 dir
    dir=$(mktemp -d "$work/$(date +%H%M%S)-$save-$rate-XXXX")
    start_game "$save" "$rate" "$seconds" "$dir"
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
    wait
    echo "$dir"
}
# Starts the floor drawing frame work $1 (see scene) at $2 frames a second for $3 seconds in run folder $4, in the
# window of display $5; sets game. The floor reads its work from $4/work.txt, and again whenever that changes (follow).
start_floor() {
    echo "$1" >"$4/work.txt"
    DISPLAY=$5 dotnet "$floor_app" --floor-file "$4/work.txt" --seconds "$3" --frame-rate "$2" --stats "$4/stats.txt" >"$4/out.txt" 2>&1 &
    game=$!
    sample_load "$4" $game &
}
# The floor drawing frame work $1 (see scene) at $2 frames a second for $3 seconds; prints the run's folder.
floor() {
    local work_of=$1 rate=$2 seconds=$3 dir
    dir=$(mktemp -d "$work/$(date +%H%M%S)-floor-$rate-XXXX")
    if [[ -z $work_of ]]; then echo "$dir"; return; fi
    start_floor "$work_of" "$rate" "$seconds" "$dir" "$DISPLAY"
    wait $game
    game=
    wait
    echo "$dir"
}
line() {
    printf '%-58s %-22s %s\n' "$1" "$2" "$3"
}
# Prints a figure and marks a miss: check NAME VALUE TARGET-TEXT AWK-CONDITION-FOR-A-MISS AWK-CONDITION-FOR-A-NEAR-MISS.
# A near miss (within 5 % of the target) sets near=1, so that the part runs once more; misses set part_missed=1.
check() {
    line "$1" "${2:-no result}" "$3"
    if [[ -z $2 ]] || awk -v v="$2" "BEGIN { exit !($4) }"; then
        echo "   MISSED"
        part_missed=1
        [[ -n $2 ]] && awk -v v="$2" "BEGIN { exit !($5) }" && near=1
    fi
}
median() { sort -n | awk '{ v[NR] = $1 } END { if (NR) print v[int((NR + 1) / 2)] }'; }

# Lets process $1 (stopped) run for one turn of 5 s, then stops it again; appends its frame rate over the turn's last
# 3.5 s to $2/turns.txt, from the seconds and frames of its stats file, so the time it stood stopped counts for nothing.
turn() {
    local a b
    kill -CONT "$1"
    sleep 1.5; a=$(tail -n 1 "$2/stats.txt")
    sleep 3.5; b=$(tail -n 1 "$2/stats.txt")
    kill -STOP "$1"
    awk -v a="$a" -v b="$b" 'BEGIN { split(a, x, " "); split(b, y, " ")
        if (y[1] > x[1]) printf "%.1f\n", (y[2] - x[2]) / (y[1] - x[1]); else print "" }' >>"$2/turns.txt"
    # The turn's span, for its phases: the lines just after a stop hold the stopped time.
    echo "${a%% *} ${b%% *}" >>"$2/spans.txt"
}
# Gives the floor of run folder $2, for its next turn, the work of a frame the game's stats (run folder $1) reported
# over the game's last turn; each turn's work goes into $2/works.txt.
follow() {
    local span work
    span=$(tail -n 1 "$1/spans.txt" 2>/dev/null)
    [[ -n $span ]] || return 0
    work=$(scene "$1/stats.txt" $span)
    [[ -n $work ]] || return 0
    echo "$work" >"$2/work.next" && mv "$2/work.next" "$2/work.txt"
    echo "$work" >>"$2/works.txt"
}
# The lowest and highest of each of the six numbers over the works in file $1: "a-b,c-d,...".
works_range() {
    awk -F, '{ for (i = 1; i <= NF; i++) { if (NR == 1 || $i < lo[i]) lo[i] = $i; if (NR == 1 || $i > hi[i]) hi[i] = $i } }
        END { for (i = 1; i <= NF; i++) printf "%s%s", (i > 1 ? "," : ""), (lo[i] == hi[i] ? lo[i] : lo[i] "-" hi[i]); print "" }' "$1"
}
# The game uncapped on save $1 and its floor, each in a window of its own, alive together and taking turns (see
# turn) while the other stands stopped, so that both meet the machine as it is in the same minute: the game warms up
# alone, the floor starts on the work of a frame the game's stats reported since the dialog closed, then
# $turns turns each, in pairs (game then floor, floor then game, and so on); before each of its turns the floor
# takes the work of the game's last turn (follow). Prints the game's and the floor's folders.
sliced() {
    local save=$1 g f the_game the_floor i
    g=$(mktemp -d "$work/$(date +%H%M%S)-$save-0-XXXX")
    f=$(mktemp -d "$work/$(date +%H%M%S)-floor-0-XXXX")
    start_game "$save" 0 3600 "$g"
    the_game=$game
    # It runs in a subshell of its own, which the script's cleanup does not reach: a stopped run would outlive it.
    trap "kill -CONT $the_game 2>/dev/null; kill $the_game 2>/dev/null" EXIT
    until [[ -n $(at "$g/stats.txt" $warm 1) ]] || ! kill -0 $the_game 2>/dev/null; do sleep 0.5; done
    kill -STOP $the_game
    start_floor "$(scene "$g/stats.txt" 8 $warm)" 0 3600 "$f" "$floor_display"
    the_floor=$game
    trap "kill -CONT $the_game $the_floor 2>/dev/null; kill $the_game $the_floor 2>/dev/null" EXIT
    until [[ -n $(at "$f/stats.txt" 8 1 2>/dev/null) ]] || ! kill -0 $the_floor 2>/dev/null; do sleep 0.5; done
    kill -STOP $the_floor
    for ((i = 0; i < turns; i++)); do
        if ((i % 2 == 0)); then turn $the_game "$g"; follow "$g" "$f"; turn $the_floor "$f"
        else follow "$g" "$f"; turn $the_floor "$f"; turn $the_game "$g"; fi
    done
    kill -CONT $the_game $the_floor 2>/dev/null
    kill $the_game $the_floor 2>/dev/null
    trap - EXIT
    wait
    echo "$g $f"
}
# The median over the turns of the game's rate over the floor's in the same pair; run folders $1 (game), $2 (floor).
pair_ratio() {
    paste -d ' ' "$1/turns.txt" "$2/turns.txt" | awk 'NF == 2 && $2 > 0 { print $1 / $2 }' | median | awk '{ printf "%.2f", $1 }'
}
uncapped_part() {
    local screen save g f
    for screen in "home screen:chapter2-start" "late street:chapter1-last-boss"; do
        save=${screen#*:}
        read -r g f < <(sliced "$save")
        line "uncapped fps, ${screen%%:*} ($save), $turns turns" "$(grep . "$g/turns.txt" | median)" "($(paste -sd ' ' "$g/turns.txt")) $(load_of "$g")"
        line "   its floor (the game's work turn by turn: $(works_range "$f/works.txt"))" "$(grep . "$f/turns.txt" | median)" "($(paste -sd ' ' "$f/turns.txt")) $(load_of "$f")"
        line "   main thread ms a frame, step / draw / present" "$(phases_in "$g/spans.txt" "$g/stats.txt")" \
            "(floor $(phases_in "$f/spans.txt" "$f/stats.txt"))"
        check "uncapped, ${screen%%:*}: game / floor, pair by pair" "$(pair_ratio "$g" "$f")" ">= 0.9" 'v < 0.9' 'v >= 0.855'
    done
}
capped_part() {
    local d minutes a b ma mb growth
    d=$(play chapter1-last-boss 60 $capped clicks)
    minutes=$(awk -v s=$((fps_to - warm)) 'BEGIN { printf "%.1f", s / 60 }')
    check "capped 60, late street fps with clicks ($minutes min)" "$(rate "$d/stats.txt" $warm $fps_to 2)" ">= 59.5 $(load_of "$d")" 'v < 59.5' 'v >= 59.5 * 0.95'
    line "capped 60, late street worst 10 s" "$(worst10 "$d/stats.txt" $warm $fps_to)" ""
    line "capped 60, late street CPU (cores)" "$(rate "$d/stats.txt" $warm $fps_to 3)" ""
    check "capped 60, late street main thread (cores)" "$(rate "$d/stats.txt" $warm $fps_to 12)" "<= 0.35" 'v > 0.35' 'v <= 0.35 * 1.05'
    a=$(at "$d/stats.txt" $mem_a 4); b=$(at "$d/stats.txt" $((mem_b - 1)) 4)
    ma=$(awk -v s=$mem_a 'BEGIN { printf "%g", s / 60 }'); mb=$(awk -v s=$mem_b 'BEGIN { printf "%g", s / 60 }')
    line "RSS MB after $ma min of play, late street" "${a:-no result}" ""
    growth=$(awk -v a="$a" -v b="$b" 'BEGIN { if (a > 0 && b != "") printf "%.1f", (b - a) * 100 / a }')
    check "RSS MB after $mb min: $b, growth since $ma min (%)" "$growth" "<= 10" 'v > 10' 'v <= 10.5'
    line "managed heap MB after $ma / $mb min" "$(at "$d/stats.txt" $mem_a 5) / $(at "$d/stats.txt" $((mem_b - 1)) 5)" ""
}
home_part() {
    local d f to=$((home - 1)) game_cores floor_cores
    # Untouched after the dialog; ends before the idle pause (120 s without a touch) opens.
    d=$(play chapter2-start 60 $home none)
    f=$(floor "$(scene "$d/stats.txt" $warm $to)" 60 $home)
    line "capped 60, home screen fps" "$(rate "$d/stats.txt" $warm $to 2)" "$(load_of "$d")"
    line "   main thread ms a frame, step / draw / present" "$(phases "$d/stats.txt" $warm $to)" "(floor $(phases "$f/stats.txt" $warm $to))"
    game_cores=$(rate "$d/stats.txt" $warm $to 3); floor_cores=$(rate "$f/stats.txt" $warm $to 3)
    line "capped 60, home screen's floor CPU (cores)" "${floor_cores:-no result}" "$(load_of "$f")"
    check "capped 60, home screen CPU (cores)" "${floor_cores:+$game_cores}" "<= floor + 0.15 = $(awk -v f="$floor_cores" 'BEGIN { print f + 0.15 }')" \
        "v > $floor_cores + 0.15" "v <= ($floor_cores + 0.15) * 1.05"
    check "capped 60, home screen main thread (cores)" "$(rate "$d/stats.txt" $warm $to 12)" "<= 0.2 (floor $(rate "$f/stats.txt" $warm $to 12))" 'v > 0.2' 'v <= 0.21'
}
# Runs part $1; a part with a near miss runs once more, and its second run decides.
part() {
    near=0; part_missed=0
    "$1"
    if ((near)); then
        echo "   within 5 % of a target: the part runs again"
        near=0; part_missed=0
        "$1"
    fi
    ((part_missed)) && status=1
}

mode=$([[ $long == 1 ]] && echo long || { [[ $long == -1 ]] && echo smoke; } || echo short)
echo "late-save window benchmark ($mode mode), display $DISPLAY, app $app, $cores cores"
[[ ,$only, == *,uncapped,* ]] && part uncapped_part
[[ ,$only, == *,capped,* ]] && part capped_part
[[ ,$only, == *,home,* ]] && part home_part
[[ -n ${WINDOW_LATE_KEEP:-} ]] && echo "runs kept in $work"
exit $status
