# Shared by the checks that play the real window. The script's first argument is the built game.
game=$(realpath "$1")
scratch=$(mktemp -d)
export SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}
# How many seconds a wait may take, and what starts the game (such as a program that plays it), if anything.
patience=30 launcher=()

# Without a window manager nothing could minimise the window or ask it to close.
openbox >/dev/null 2>&1 &
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*" >&2
  cat "$scratch/errors" >&2 2>/dev/null || true
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds, for up to the patience.
await() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.1
  done
}

# expect_refusal CODE TEXT COMMAND...: the command ends with that code and says the text, without a stack trace.
expect_refusal() {
  local code=$1 text=$2 said status=0
  shift 2
  said=$(timeout "$patience" "$@" 2>&1) || status=$?
  [[ $status == "$code" && $said == *"$text"* && $said != *"   at "* ]] || fail "$* ended with $status, saying: $said"
}

# said TEXT: the game has written a line holding the text to its console.
said() { grep -qF "$1" "$scratch/output"; }

has_manager() { wmctrl -m >/dev/null 2>&1; }
has_window() { window=$(xdotool search --onlyvisible --name '^Fluffins$' 2>/dev/null); }
has_ended() { ! kill -0 "$game_id" 2>/dev/null; }

open_game() {
  await "the window manager did not start" has_manager
  "${launcher[@]}" "$game" --data-dir "$scratch/data" --seed 1 "$@" >"$scratch/output" 2>"$scratch/errors" &
  game_id=$!
  await "no window opened" has_window
  xdotool windowmove "$window" 0 0
}

close_game() {
  wmctrl -i -c "$window"
  await "the game did not end" has_ended
  wait "$game_id" || fail "the game ended with code $?"
  ! grep -qE '^\[(Error|Exception)\]' "$scratch/errors" || fail "the game logged errors"
}

# Points are pixels from the top left of the window.
click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.1 mousedown 1 sleep 0.1 mouseup 1; }
colour_at() { import -silent -window "$window" -crop "1x1+$1+$2" -depth 8 -format '%[hex:p{0,0}]' info: 2>/dev/null | cut -c1-6; }
shows() { [[ $(colour_at "$1" "$2") == "$3" ]]; }
await_colour() { await "the pixel at $1,$2 did not turn #$3" shows "$@"; }

# Like shows, for art that breathes and shines: each channel may be off by a little.
resembles() {
  local seen wanted=$3 channel
  seen=$(colour_at "$1" "$2")
  [[ -n $seen ]] || return 1
  for channel in 0 2 4; do
    (($(((16#${seen:channel:2} - 16#${wanted:channel:2}) ** 2)) <= 1024)) || return 1
  done
}
await_look() { await "the pixel at $1,$2 did not come to look like #$3" resembles "$@"; }

# The loudest sample of a disk driver's mix (32-bit floats), from the given byte on.
loudest_from() { tail -c "+$(($2 + 1))" "$1" | od -An -v -tf4 -w4 | awk '{ v = $1 < 0 ? -$1 : $1; if (v > m) m = v } END { print m + 0 }'; }
