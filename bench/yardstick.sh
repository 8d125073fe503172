#!/usr/bin/env bash
# Measures the game beside an empty Raylib-cs window and the floor (that window with the game's
# text and picture libraries) on this machine and prints the ratios: the first frame (from screen
# grabs, process start to the finished picture), the CPU of a screen sitting idle with music
# playing to a sound server (from /proc, over a fixed interval), and the resident memory, steady
# and peak. Medians of several runs; yardstick and game are measured
# alternately in the same run, so a busy machine weighs on both.
#
#   bench/yardstick.sh [--display :160] [--runs 5] [--seconds 15] [--screens "menu game ..."] [--game-from DIR]
#
# --game-from measures the game of another checkout (an older commit, to compare) beside the same
# yardstick; that checkout's bench project needs the "idle" command for the screens past the menu.
set -euo pipefail
cd "$(dirname "$0")/.."

display=:160
runs=5
seconds=15
screens="menu game dashboard council kgb worldmap"
source=.
while [ $# -gt 0 ]; do
  case "$1" in
    --display) display=$2; shift 2 ;;
    --runs) runs=$2; shift 2 ;;
    --seconds) seconds=$2; shift 2 ;;
    --screens) screens=$2; shift 2 ;;
    --game-from) source=$2; shift 2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done

work=$(mktemp -d /tmp/hermit-yardstick-XXXXXX)
pids=()
cleanup() {
  for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done
  XDG_RUNTIME_DIR=$work pulseaudio --kill 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

# The game as a player gets it: published for this machine, compiled ahead; the yardstick so too,
# so that the floor's libraries start as fast as the game's.
rid=$(dotnet --info | awk '$1 == "RID:" { print $2; exit }')
dotnet publish -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -v q -nologo -o "$work/yardstick" bench/HermitRepublic.Yardstick >/dev/null
dotnet build -c Release -v q -nologo "$source/bench/HermitRepublic.Bench" >/dev/null
dotnet publish -c Release -r "$rid" --self-contained false -v q -nologo -o "$work/game" "$source/src/HermitRepublic" >/dev/null
yardstick=$work/yardstick/HermitRepublic.Yardstick
game=$work/game/HermitRepublic
benchexe=$source/bench/HermitRepublic.Bench/bin/Release/net10.0/HermitRepublic.Bench

Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
pids+=($!)
export DISPLAY=$display
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done

# A sound server of our own with a sink that plays nowhere: the music really goes out.
export XDG_RUNTIME_DIR=$work PULSE_RUNTIME_PATH=$work/pulse
pulseaudio -D --exit-idle-time=-1 -n --load="module-null-sink sink_name=null" --load=module-native-protocol-unix 2>/dev/null
export DOTNET_CLI_TELEMETRY_OPTOUT=1

data=$work/data
mkdir -p "$data"

median() { sort -g | awk '{ v[NR] = $1 } END { if (NR % 2) print v[(NR + 1) / 2]; else print (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

first_frame() { "$yardstick" first-frame 4 "$@" | sed -E 's/first frame ([0-9]+) ms.*/\1/'; }

ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }
status_kb() { awk -v k="$2:" '$1 == k { print $2 }' "/proc/$1/status"; }

# Starts a program, waits for it to settle, and prints "CPU% steadyMB peakMB" over the interval.
sit() {
  local settle=$1; shift
  "$@" >"$work/out" 2>&1 &
  local pid=$!
  sleep "$settle"
  if ! kill -0 "$pid" 2>/dev/null; then
    echo "$* ended by itself:" >&2; tail -5 "$work/out" >&2; exit 1
  fi
  local t0 c0 t1 c1
  t0=$(date +%s.%N); c0=$(ticks "$pid")
  sleep "$seconds"
  t1=$(date +%s.%N); c1=$(ticks "$pid")
  local rss hwm
  rss=$(status_kb "$pid" VmRSS); hwm=$(status_kb "$pid" VmHWM)
  kill "$pid"; wait "$pid" 2>/dev/null || true
  awk -v c="$((c1 - c0))" -v t0="$t0" -v t1="$t1" -v hz="$(getconf CLK_TCK)" -v r="$rss" -v h="$hwm" \
    'BEGIN { printf "%.2f %.1f %.1f\n", 100 * c / hz / (t1 - t0), r / 1024, h / 1024 }'
}

echo "first frame, process start to the finished picture ($runs runs each, one warm-up):"
first_frame "$yardstick" window >/dev/null
first_frame "$yardstick" floor "$work/game/Resources" >/dev/null
first_frame "$game" --data-dir "$data" --seed 1 >/dev/null
: >"$work/ff-y"; : >"$work/ff-f"; : >"$work/ff-g"; : >"$work/ff-n"
for i in $(seq "$runs"); do
  first_frame "$yardstick" window >>"$work/ff-y"
  first_frame "$yardstick" floor "$work/game/Resources" >>"$work/ff-f"
  first_frame "$game" --data-dir "$data" --seed 1 >>"$work/ff-g"
  # A start on a data folder of its own: no picture kept from an earlier run.
  first_frame "$game" --data-dir "$work/new-$i" --seed 1 >>"$work/ff-n"
done
ffy=$(median <"$work/ff-y"); fff=$(median <"$work/ff-f"); ffg=$(median <"$work/ff-g"); ffn=$(median <"$work/ff-n")
echo "  empty window $(paste -sd' ' "$work/ff-y") ms, median $ffy"
echo "  floor        $(paste -sd' ' "$work/ff-f") ms, median $fff"
echo "  the game     $(paste -sd' ' "$work/ff-g") ms, median $ffg"
echo "  the game, first start on a new data folder $(paste -sd' ' "$work/ff-n") ms, median $ffn"

echo "CPU and resident memory over $seconds s with music playing:"
: >"$work/y"; : >"$work/f"; : >"$work/m"
for i in $(seq "$runs"); do
  sit 3 "$yardstick" window >>"$work/y"
  sit 3 "$yardstick" floor "$work/game/Resources" >>"$work/f"
  sit 5 "$game" --data-dir "$data" --seed 1 >>"$work/m"
done
ycpu=$(cut -d' ' -f1 "$work/y" | median); yrss=$(cut -d' ' -f2 "$work/y" | median); yhwm=$(cut -d' ' -f3 "$work/y" | median)
mcpu=$(cut -d' ' -f1 "$work/m" | median); mrss=$(cut -d' ' -f2 "$work/m" | median); mhwm=$(cut -d' ' -f3 "$work/m" | median)
printf "  %-22s CPU %6.2f %%  resident %6.1f MB  peak %6.1f MB\n" "empty window (60 fps)" "$ycpu" "$yrss" "$yhwm"
frss=$(cut -d' ' -f2 "$work/f" | median); fhwm=$(cut -d' ' -f3 "$work/f" | median)
printf "  %-22s CPU %6.2f %%  resident %6.1f MB  peak %6.1f MB\n" "floor (+ text, picture)" "$(cut -d' ' -f1 "$work/f" | median)" "$frss" "$fhwm"
printf "  %-22s CPU %6.2f %%  resident %6.1f MB  peak %6.1f MB\n" "the game, menu" "$mcpu" "$mrss" "$mhwm"
worst=$mcpu
for screen in $screens; do
  [ "$screen" = menu ] && continue
  : >"$work/s"
  for i in $(seq "$runs"); do sit 8 "$benchexe" idle "$screen" >>"$work/s"; done
  cpu=$(cut -d' ' -f1 "$work/s" | median)
  printf "  %-22s CPU %6.2f %%  resident %6.1f MB  peak %6.1f MB\n" "the game, $screen" "$cpu" \
    "$(cut -d' ' -f2 "$work/s" | median)" "$(cut -d' ' -f3 "$work/s" | median)"
  worst=$(awk -v a="$worst" -v b="$cpu" 'BEGIN { print (b > a ? b : a) }')
done

echo "ratios (game / empty window):"
awk -v a="$ffg" -v b="$ffy" -v n="$ffn" 'BEGIN { printf "  first frame     %.2fx (goal at most 1.2x); the very first start %.2fx\n", a / b, n / b }'
awk -v a="$ffg" -v f="$fff" -v y="$ffy" \
  'BEGIN { printf "  first frame     %.2fx the floor, which is itself %.2fx\n", a / f, f / y }'
awk -v a="$worst" -v b="$ycpu" 'BEGIN { printf "  idle CPU        %.3fx of the 60 fps loop; the busiest screen %.2f %% of a core (goal at most 2 %%)\n", a / b, a }'
awk -v a="$mrss" -v b="$yrss" -v c="$mhwm" -v d="$yhwm" \
  'BEGIN { printf "  memory, menu    %.2fx steady, %.2fx peak (goal at most 1.25x)\n", a / b, c / d }'
awk -v a="$mrss" -v f="$frss" -v y="$yrss" \
  'BEGIN { printf "  memory, menu    %.2fx the floor (the window with the text and picture libraries), which is itself %.2fx\n", a / f, f / y }'
